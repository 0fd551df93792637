namespace Velmora.Engine;

/// <summary>Why the latest save failed, in the terms that a player can act on.</summary>
public enum SaveFault
{
    None,

    /// <summary>No room left on the disk, or in the user's share of it.</summary>
    DiskFull,

    /// <summary>A folder stands where a file is to go.</summary>
    FolderInTheWay,

    /// <summary>The system doesn't let the game write there.</summary>
    NotAllowed,

    /// <summary>Anything else that the disk refused.</summary>
    Refused,
}

/// <summary>What went wrong with a save, and which file it was.</summary>
public readonly record struct SaveFailure(SaveFault Fault, string Path);
