using System.Runtime.InteropServices;
using SixLabors.ImageSharp;
using SixLabors.ImageSharp.Formats.Gif;
using SixLabors.ImageSharp.PixelFormats;
using SixLabors.ImageSharp.Processing.Processors.Quantization;

namespace Velmora.Services;

/// <summary>A copy of some pictures that can be written as a GIF which loops for ever.</summary>
internal sealed class GifFilm : IDisposable
{
    private const uint Opaque = 0xFF000000;

    private readonly Image<Rgba32> _film;

    public GifFilm(IReadOnlyList<uint[]> pictures, int width, int height, int picturesPerSecond)
    {
        _film = new Image<Rgba32>(width, height);
        _film.Metadata.GetGifMetadata().RepeatCount = 0;
        var solid = new uint[width * height];
        for (var i = 0; i < pictures.Count; i++)
        {
            // Blending leaves odd alphas in a drawn picture, which would become holes.
            for (var pixel = 0; pixel < solid.Length; pixel++)
                solid[pixel] = pictures[i][pixel] | Opaque;

            // Delays are whole hundredths of a second, so they vary to keep the pace.
            _film.Frames.AddFrame(MemoryMarshal.Cast<uint, Rgba32>(solid)).Metadata.GetGifMetadata().FrameDelay =
                (i + 1) * 100 / picturesPerSecond - i * 100 / picturesPerSecond;
        }

        // The blank one that every image is born with.
        _film.Frames.RemoveFrame(0);
    }

    public void Encode(Stream output) => _film.SaveAsGif(output, new GifEncoder
    {
        ColorTableMode = GifColorTableMode.Local,
        Quantizer = new WuQuantizer(new QuantizerOptions { Dither = null }),
    });

    public void Dispose() => _film.Dispose();
}
