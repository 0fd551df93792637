namespace Velmora;

/// <summary>What the device's location service is doing.</summary>
public enum LocationStatus
{
    Stopped,
    Initializing,
    Running,
    Failed,
}

/// <summary>The device's location service.</summary>
public interface ILocationService
{
    /// <summary>The player lets this application know where the device is.</summary>
    bool IsEnabledByUser { get; }

    LocationStatus Status { get; }

    /// <summary>In degrees. Means something only while the service is running.</summary>
    (float Latitude, float Longitude) LastReading { get; }

    void Start();

    void Stop();
}
