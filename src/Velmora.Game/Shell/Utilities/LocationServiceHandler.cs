/*
 * Runs a timed routine that starts the location service, waits for it to leave its initializing
 * state, takes the reading and stops it again. The callback comes once, at the routine's end, with
 * either the reading or a failure.
 */
namespace Velmora;

/// <summary>Takes one reading of the device's location, with patience for a service that is slow to start.</summary>
public sealed class LocationServiceHandler : Component
{
    private const int MaxAttempts = 20;
    private const int MaxWaits = 20;
    private const float WaitSeconds = 1f;

    /// <summary>Both texts are empty when there is no reading.</summary>
    public delegate void LocationCallback(bool ok, string latitude, string longitude);

    public static LocationServiceHandler Instance { get; private set; } = null!;

    public void StartLocation(LocationCallback callback) => Run(Locate(World.Service<ILocationService>(), callback));

    protected override void OnCreate() => Instance = this;

    private static IEnumerator<Wait> Locate(ILocationService service, LocationCallback callback)
    {
        // The user's permission is checked again before each attempt; without it the service isn't
        // started and the callback reports failure.
        for (var attempt = 0; attempt < MaxAttempts && service.IsEnabledByUser; attempt++)
        {
            service.Start();
            // Only a service that is still stopped after Start is tried again, a second later. Any
            // other status settles the result in this pass.
            if (service.Status == LocationStatus.Stopped)
            {
                yield return Wait.Seconds(WaitSeconds);
                continue;
            }

            var waitsLeft = MaxWaits;
            for (; waitsLeft > 0 && service.Status == LocationStatus.Initializing; waitsLeft--)
                yield return Wait.Seconds(WaitSeconds);

            var hasReading = waitsLeft > 0 && service.Status == LocationStatus.Running;
            // Read before Stop, because a reading means something only while the service is
            // running.
            var (latitude, longitude) = service.LastReading;
            service.Stop();
            if (!hasReading)
                break;

            callback(true, $"{latitude}", $"{longitude}");
            yield break;
        }

        callback(false, "", "");
    }
}
