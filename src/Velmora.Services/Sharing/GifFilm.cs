using System.Runtime.InteropServices;
using SixLabors.ImageSharp;
using SixLabors.ImageSharp.Formats.Gif;
using SixLabors.ImageSharp.PixelFormats;
using SixLabors.ImageSharp.Processing.Processors.Quantization;

namespace Velmora.Services;

/// <summary>A copy of some pictures that can be written as a GIF which loops for ever.</summary>
internal sealed class GifFilm : IDisposable
{
    private static readonly QuantizerOptions Undithered = new() { Dither = null };

    private readonly Image<Rgba32> _film;

    public GifFilm(IReadOnlyList<PackedPicture> pictures, int width, int height, int picturesPerSecond)
    {
        _film = new Image<Rgba32>(width, height);
        _film.Metadata.GetGifMetadata().RepeatCount = 0;
        var solid = new uint[width * height];
        for (var i = 0; i < pictures.Count; i++)
        {
            pictures[i].Unpack(solid);

            // Delays are whole hundredths of a second, so they vary to keep the pace.
            _film.Frames.AddFrame(MemoryMarshal.Cast<uint, Rgba32>(solid)).Metadata.GetGifMetadata().FrameDelay =
                (i + 1) * 100 / picturesPerSecond - i * 100 / picturesPerSecond;
        }

        // The blank one that every image is born with.
        _film.Frames.RemoveFrame(0);
    }

    public void Encode(Stream output) => _film.SaveAsGif(output, new GifEncoder
    {
        ColorTableMode = GifColorTableMode.Global,
        Quantizer = new PaletteQuantizer(ChoosePalette(), Undithered),
    });

    public void Dispose() => _film.Dispose();

    /// <summary>One palette, from rows of all the frames: choosing one for each frame takes seconds.</summary>
    private SixLabors.ImageSharp.Color[] ChoosePalette()
    {
        using var sample = new Image<Rgba32>(_film.Width, _film.Height);
        for (var y = 0; y < sample.Height; y++)
        {
            var frame = _film.Frames[y % _film.Frames.Count];
            for (var x = 0; x < sample.Width; x++)
                sample[x, y] = frame[x, y];
        }

        using var quantizer = new WuQuantizer(Undithered).CreatePixelSpecificQuantizer<Rgba32>(Configuration.Default);
        using var reduced = quantizer.BuildPaletteAndQuantizeFrame(sample.Frames.RootFrame, sample.Bounds());
        return Array.ConvertAll(reduced.Palette.ToArray(), pixel => new SixLabors.ImageSharp.Color(pixel));
    }
}
