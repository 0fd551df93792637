/*
 * Wraps values passed in by the caller in the answers' field names, with no account read and no
 * state kept.
 */
namespace Velmora.Backend;

/// <summary>What anyone may ask about the backend itself, even during maintenance.</summary>
internal static class StatusOperations
{
    public static object Config(BackendOptions options) => new
    {
        android_build_version = options.BuildVersion,
        ios_build_version = options.BuildVersion,
        is_fb_reviewed = true,
    };

    public static object Status(bool isOpen) => new { status = isOpen };

    /// <summary>
    /// The flag follows from the seconds: 30 left gives 1, and 0 gives 0.
    /// </summary>
    public static object Maintenance(int secondsLeft) => new
    {
        maintainance_detail = new
        {
            maintainance_remaining_time = secondsLeft,
            is_maintainance_in_progress = secondsLeft > 0 ? 1 : 0,
        },
    };
}
