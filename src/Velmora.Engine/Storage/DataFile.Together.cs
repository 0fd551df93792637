using System.Text;

namespace Velmora.Engine;

/// <summary>What a file is to hold.</summary>
public readonly record struct FileContent(string Path, byte[] Bytes);

// Replacing several files as one.
public static partial class DataFile
{
    /// <summary>Lists the files whose drafts are complete and only wait to be renamed, one on each line.</summary>
    public const string CommitName = "save.commit";

    /// <summary>
    /// Replaces all of the files or none, wherever the process is killed. Every draft is written first, and then a
    /// list of them. Once that list exists the save counts: if the renaming is cut short, the next read or write of
    /// any file finishes it.
    /// </summary>
    public static bool TryReplaceTogether(IReadOnlyList<FileContent> files)
    {
        if (files is [var only])
            return TryReplace(only.Path, only.Bytes);
        if (!TryFinishCommitted())
            return false;

        var names = string.Join('\n', files.Select(file => Path.GetRelativePath(World.Host.DataFolder, file.Path)));
        if (files.All(file => TryDraft(file.Path, file.Bytes))
            && TryReplace(PathOf(CommitName), Encoding.UTF8.GetBytes(names)))
        {
            TryFinishCommitted();
            return true;
        }

        foreach (var file in files)
            Discard(file.Path + DraftSuffix);
        return false;
    }

    /// <summary>False while a committed save stays unfinished; no other draft may be written until it is.</summary>
    private static bool TryFinishCommitted()
    {
        var commit = PathOf(CommitName);
        if (!File.Exists(commit))
            return true;

        try
        {
            foreach (var name in File.ReadAllLines(commit))
            {
                // A missing draft has been renamed already.
                var path = PathOf(name);
                if (File.Exists(path + DraftSuffix))
                    File.Move(path + DraftSuffix, path, overwrite: true);
            }

            File.Delete(commit);
            return true;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            LastSaveFailure = new(FaultOf(commit, error), commit);
            World.Host.Warn($"Could not finish the last save: {error.Message}");
            return false;
        }
    }
}
