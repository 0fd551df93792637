/*
 * Checks what survives on disk when a world is paused, quit, killed or kept from saving, both for
 * Preferences and for the DataFile calls. The temporary folder and the list of warnings belong to
 * the test and outlive the worlds. Restart disposes the running world and starts another over the
 * same folder, so what is read afterwards must have come from disk. Several tests plant files or
 * folders where the engine expects its own, to stand for damage or a save cut short.
 */
using System.Text;

namespace Velmora.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-");
    private readonly List<string> _warnings = [];
    private TestWorld _world;

    /// <summary>
    /// Field initializers run before this body, so the folder and the list exist when Start uses
    /// them.
    /// </summary>
    public StorageTests() => _world = Start();

    private static string StorePath => DataFile.PathOf(Preferences.FileName);

    public void Dispose()
    {
        // The world goes first, as it works in the folder that is deleted next.
        _world.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void Preferences_reach_the_disk_on_pause_and_quit_and_not_before()
    {
        Preferences.SetInt("paused", -3);
        Preferences.SetInt("deleted", 1);
        _world.World.SetPaused(true);
        // Set after the pause has saved, and Restart does not quit, so this value must be gone
        // afterwards.
        Preferences.SetInt("lost", 1);
        Restart();
        Preferences.SetString("quit", "\"5\"\né");
        Preferences.Delete("deleted");
        _world.World.Quit();
        Restart();

        Assert.Equal((-3, "\"5\"\né"), (Preferences.GetInt("paused"), Preferences.GetString("quit")));
        // A value asked for as the wrong type gives the fallback and is not converted.
        Assert.Equal(("none", 9), (Preferences.GetString("paused", "none"), Preferences.GetInt("quit", 9)));
        Assert.False(Preferences.Has("lost") || Preferences.Has("deleted"));
    }

    [Fact]
    public void Changing_a_preference_allocates_nothing()
    {
        // The first call creates the entry and the second changes it, so one-time allocations are
        // over before measuring starts. The loop must then add not a single byte.
        Preferences.SetInt("votes", 0);
        Preferences.SetInt("votes", 1);
        var before = GC.GetAllocatedBytesForCurrentThread();

        for (var votes = 0; votes < 1000; votes++)
            Preferences.SetInt("votes", votes);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The first three stores break after "kept": a string is cut off, an array is no preference,
    /// and 99999999999 does not fit an int. The last three hold nothing to keep, so GetInt gives 0.
    /// </summary>
    [Theory]
    [InlineData("""{"kept": 4, "cut": "ab""", 4)]
    [InlineData("""{"kept": 4, "odd": [1]}""", 4)]
    [InlineData("""{"kept": 4, "huge": 99999999999}""", 4)]
    [InlineData("[]", 0), InlineData("\0\0\0", 0), InlineData("", 0)]
    public void A_damaged_store_is_moved_aside_and_what_came_before_the_damage_is_kept(string content, int kept)
    {
        // The world is already running, so this relies on the store being read at its first use
        // and not at the start.
        File.WriteAllText(StorePath, content);

        Assert.Equal(kept, Preferences.GetInt("kept"));
        Restart();

        // Save was not called in between, so the kept value must have gone back to disk when the
        // damaged store was moved aside.
        Assert.Equal(kept, Preferences.GetInt("kept"));
        Assert.Equal(content, File.ReadAllText(StorePath + ".unreadable"));
        // The list spans both worlds, so a single entry also shows that the second one found
        // nothing to complain about.
        Assert.Single(_warnings);
    }

    [Fact]
    public void A_failed_save_leaves_the_old_file_and_the_next_one_makes_up_for_it()
    {
        Preferences.SetInt("votes", 1);
        Preferences.Save();
        var old = File.ReadAllText(StorePath);
        // Saving goes through a draft beside the file, named with ".new". A folder of that name
        // blocks the draft while the old file stays untouched.
        var obstacle = Directory.CreateDirectory(StorePath + ".new");
        Preferences.SetInt("votes", 2);

        Assert.False(Preferences.Save());
        Assert.Equal(old, File.ReadAllText(StorePath));
        Assert.Single(_warnings);

        obstacle.Delete();
        // Nothing has changed since the failed save, so the value 2 must still count as unsaved
        // for this call to write it.
        Assert.True(Preferences.Save());
        Restart();
        Assert.Equal(2, Preferences.GetInt("votes"));
    }

    [Fact]
    public void A_huge_file_is_neither_read_nor_written_and_no_earlier_casualty_is_overwritten()
    {
        var path = DataFile.PathOf("huge.dat");
        var huge = new byte[DataFile.MaxBytes + 1];
        File.WriteAllText(path + ".unreadable", "earlier");
        File.WriteAllBytes(path, huge);

        Assert.Null(DataFile.Read(path, content => content));
        Assert.False(DataFile.TryReplace(path, huge));

        // Reading moved the huge file aside. As ".unreadable" was taken, it got "-2", and the
        // refused write left neither a file nor a draft.
        Assert.Equal(["huge.dat.unreadable", "huge.dat.unreadable-2"], _folder.GetFiles().Select(f => f.Name).Order());
    }

    /// <summary>
    /// The commit list decides the outcome. Without it the drafts are dropped and both files stay
    /// old; with it the renames still missing are made up for, whether 0, 1 or 2 were done.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "old"), InlineData(true, 0, "new"), InlineData(true, 1, "new"), InlineData(true, 2, "new")]
    public void A_save_of_two_files_that_was_killed_has_both_or_neither(bool isCommitted, int renamed, string content)
    {
        string[] names = ["a.dat", Path.Combine("folder", "b.dat")];
        // Also creates "folder", which File.WriteAllText below needs because it makes no
        // directories.
        Assert.True(DataFile.TryReplaceTogether([.. names.Select(name => Holding(name, "old"))]));
        // Stages the moment of the kill. With renamed = 1, a.dat already holds "new" while b.dat
        // is still old and has its new content in the draft.
        foreach (var (number, name) in names.Index())
            File.WriteAllText(DataFile.PathOf(number < renamed ? name : name + ".new"), "new");
        if (isCommitted)
            File.WriteAllLines(DataFile.PathOf(DataFile.CommitName), names);

        Restart();
        // Reads in reverse order, so the recovery must not depend on the first file being read
        // first.
        Assert.Equal([content, content], names.Reverse().Select(ContentOf));

        // What the killed save left behind must not ride along with a later one.
        Assert.True(DataFile.TryReplaceTogether([Holding(names[0], "later"), Holding("c.dat", "later")]));
        Assert.Equal(["later", content], names.Select(ContentOf));
    }

    private static FileContent Holding(string name, string text) =>
        new(DataFile.PathOf(name), Encoding.UTF8.GetBytes(text));

    private static string? ContentOf(string name) => DataFile.Read(DataFile.PathOf(name), Encoding.UTF8.GetString);

    [Theory]
    [InlineData("a folder at the file", SaveFault.FolderInTheWay)]
    [InlineData("a folder at its draft", SaveFault.FolderInTheWay)]
    [InlineData("a full disk", SaveFault.DiskFull), InlineData("nothing", SaveFault.None)]
    public void A_failed_save_says_why_and_the_next_good_one_clears_it(string trouble, SaveFault fault)
    {
        var path = DataFile.PathOf("folder", "file");
        var isDiskFull = trouble == "a full disk";
        _world.Dispose();
        // The lambda captures the local variable itself, so clearing isDiskFull further down frees
        // the disk for this same world.
        _world = new(host => host with { DataFolder = _folder.FullName, IsDiskFull = () => isDiskFull });
        if (trouble.StartsWith("a folder", StringComparison.Ordinal))
            Directory.CreateDirectory(path + (trouble.EndsWith("draft", StringComparison.Ordinal) ? ".new" : ""));

        Assert.Equal(fault == SaveFault.None, DataFile.TryReplace(path, [1]));
        var failure = DataFile.LastSaveFailure;
        Assert.Equal((fault, fault == SaveFault.None ? null : path), (failure.Fault, (string?)failure.Path));

        isDiskFull = false;
        // Saves a different file, and the folder in the way, if there is one, is still there. One
        // good save clears the failure, whichever file it concerned.
        Assert.True(DataFile.TryReplace(DataFile.PathOf("other"), [1]));
        Assert.Equal(SaveFault.None, DataFile.LastSaveFailure.Fault);
    }

    private TestWorld Start() => new(host => host with { DataFolder = _folder.FullName, Warn = _warnings.Add });

    private void Restart()
    {
        _world.Dispose();
        _world = Start();
    }
}
