namespace Velmora;

/// <summary>What the player is told when the game can't save: what went wrong, and what would mend it.</summary>
public static class SaveTrouble
{
    /// <summary>Why the latest save failed, in a sentence.</summary>
    public static string Reason => SaveGameData.LastFailure switch
    {
        { Fault: SaveFault.DiskFull } => "The disk is full.",
        { Fault: SaveFault.FolderInTheWay, Path: var path } =>
            $"A folder is in the place of the save file {Path.GetRelativePath(World.Host.DataFolder, path)}.",
        { Fault: SaveFault.NotAllowed } => "The game is not allowed to write to its data folder.",
        _ => "The disk refused the save.",
    };

    /// <summary>What the player can do about it, in a few words that go before "before ..." or "then ...".</summary>
    public static string Remedy => SaveGameData.LastFailure.Fault switch
    {
        SaveFault.DiskFull => "Make some room",
        SaveFault.FolderInTheWay => "Move that folder away",
        SaveFault.NotAllowed => "Let the game write there",
        _ => "Check the disk",
    };

    /// <summary>Tells of a purchase that was refused as it could not be saved, and so of the failure in full.</summary>
    public static void TellPurchaseRefused()
    {
        InformationPopup.Show(
            $"{Reason} The purchase could not be saved, so nothing was charged. {Remedy}, then try again.");
        SaveGameData.IsFailureTold = true;
    }
}
