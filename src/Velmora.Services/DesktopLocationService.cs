namespace Velmora.Services;

/// <summary>A desktop doesn't tell games where it is.</summary>
public sealed class DesktopLocationService : ILocationService
{
    public bool IsEnabledByUser => false;

    public LocationStatus Status => LocationStatus.Stopped;

    public (float Latitude, float Longitude) LastReading => default;

    public void Start() { }

    public void Stop() { }
}
