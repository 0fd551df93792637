/*
 * Checks the way from filmed frames to a saved GIF and the share sheet, and the album folder that
 * keeps the files. Film steps the game and offers one flat-coloured picture per frame, and Save
 * starts the writing and returns the recorder's task. That task has to be awaited before
 * RecentFilePath is read, since the file is written in the background.
 */
using SixLabors.ImageSharp;
using SixLabors.ImageSharp.PixelFormats;
using Velmora.Services;

namespace Velmora.Game.Tests;

public sealed class SharingTests
{
    private static CaptureGIF Capture => CaptureGIF.Instance;

    [Fact]
    public async Task The_gif_loops_over_the_last_three_seconds_of_play_and_the_sheet_leads_to_it()
    {
        using var game = TestGame.AtHome();
        // The two shades that must come back are among those that five bits of red hold exactly.
        Capture.StartGIFRecording();
        // Of the six seconds filmed up to the pause in recording, the second at scale 0 does not
        // count as play. The last three of play are therefore two of shade 98 and one of 205,
        // while shade 10 has dropped out of the window.
        Film(game, seconds: 2, red: 10);
        Film(game, seconds: 2, red: 98);
        Clock.Scale = 0f;
        Film(game, seconds: 1, red: 30);
        Clock.Scale = 1f;
        Film(game, seconds: 1, red: 205);
        Capture.PauseGIFRecording();
        Film(game, seconds: 1, red: 50);
        await Save(game);

        using var gif = await SixLabors.ImageSharp.Image.LoadAsync<Rgba32>(Capture.RecentFilePath);
        var frames = Enumerable.Range(0, gif.Frames.Count).Select(index => gif.Frames[index]).ToList();
        Assert.Equal((320, 568, 0), (gif.Width, gif.Height, (int)gif.Metadata.GetGifMetadata().RepeatCount));
        // GIF delays are in hundredths of a second, so 300 is three seconds; a repeat count of 0
        // above means an endless loop.
        Assert.Equal(300, frames.Sum(frame => frame.Metadata.GetGifMetadata().FrameDelay));
        Assert.Equal([98, 205], frames.Select(frame => (int)frame[0, 0].R).Distinct());

        World.Service<IShareSheet>().Open(new Share("Beat that", Capture.RecentFilePath));
        game.Step().Click("openFolderButton").Click("shareDoneButton");
        Assert.Equal("Beat that", game.Desktop.Clipboard);
        Assert.Equal([Path.Combine(game.DataFolder, GifAlbum.FolderName)], game.Desktop.Opened);
    }

    /// <summary>
    /// The first case saves with no picture taken. The second has pictures, but a plain file sits
    /// where the album folder belongs, so the folder cannot be made.
    /// </summary>
    [Theory]
    [InlineData(0, false), InlineData(1, true)]
    public async Task Without_pictures_or_a_place_to_write_the_text_is_still_shared(int seconds, bool isBlocked)
    {
        using var game = TestGame.AtHome();
        if (isBlocked)
            File.WriteAllText(DataFile.PathOf(GifAlbum.FolderName), "");
        Capture.StartGIFRecording();
        Film(game, seconds, red: 1);
        await Save(game);

        Assert.False(Capture.isSaving || Capture.isProcessing);
        World.Service<IShareSheet>().Open(new Share("Beat that", Capture.RecentFilePath));
        Assert.True(game.Step().IsShown("missing"));
        Assert.Equal("Beat that", game.Desktop.Clipboard);
    }

    [Fact]
    public async Task A_file_that_arrives_after_the_flush_is_not_taken_for_the_next_runs()
    {
        using var game = TestGame.AtHome();
        Capture.StartGIFRecording();
        Film(game, seconds: 1, red: 1);
        Capture.SaveGIF();
        // The flush comes while the save is still under way, so the path must stay clear even
        // after the writing ends.
        Capture.FlushGIFMemory();
        await game.Recorder.Saving;

        Assert.Equal("", Capture.RecentFilePath);
    }

    [Fact]
    public void The_album_keeps_the_latest_files_and_whatever_the_player_renamed()
    {
        using var game = TestGame.AtLaunch();
        var folder = Path.Combine(game.DataFolder, "album");
        var (album, noon) = (new GifAlbum(folder), new DateTime(2026, 3, 2, 12, 0, 0));
        var kept = Path.Combine(folder, "velmora-best.gif");
        File.Move(album.Add(noon, _ => { }), kept);

        // Integer division gives two files to each minute, so names must differ within a pair and
        // still sort in the order of adding.
        var added = Enumerable.Range(0, 14).Select(i => album.Add(noon.AddMinutes(i / 2), _ => { })).ToList();
        Assert.Equal("", album.Add(noon, _ => throw new IOException("No space left on device")));

        // The exact listing also proves that the failed add left no file behind and that the
        // renamed one does not count towards the capacity.
        Assert.Equal(added.TakeLast(GifAlbum.Capacity).Append(kept), Directory.GetFiles(folder).Order());
    }

    private static Task Save(TestGame game)
    {
        Capture.SaveGIF();
        return game.Recorder.Saving;
    }

    private static void Film(TestGame game, int seconds, uint red) =>
        game.Repeat(seconds * Clock.FramesPerSecond, () => game.Step().Recorder.Offer((_, _, pixels) =>
        {
            pixels.Fill(red);
            return true;
        }));
}
