using SkiaSharp;

namespace Thornvale.Engine;

/// <summary>Pixels in memory that the screen is painted into: for the window to show, or for a file.</summary>
public sealed class Framebuffer : IDisposable
{
    /// <summary>Blue, green, red, opacity: the order that desktop windows take without converting.</summary>
    internal const SKColorType PixelFormat = SKColorType.Bgra8888;

    private readonly SKBitmap bitmap;
    private readonly SKCanvas skia;

    // Lets Skia use the processor's wider instructions.
    static Framebuffer() => SKGraphics.Init();

    public Framebuffer(int width, int height)
    {
        bitmap = new SKBitmap(width, height, PixelFormat, SKAlphaType.Premul);
        skia = new SKCanvas(bitmap);
        Canvas = new Canvas(skia, color => bitmap.Erase(color));
    }

    public Canvas Canvas { get; }

    public Vector2 Size => new(bitmap.Width, bitmap.Height);

    public nint Pixels => bitmap.GetPixels();

    public int RowBytes => bitmap.RowBytes;

    public Color this[int x, int y] =>
        bitmap.GetPixel(x, y) is var pixel
            ? new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f)
            : default;

    public void Clear(Color color)
    {
        Canvas.ClearIfPending();
        skia.Clear(color.ToSkia());
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        skia.Dispose();
        bitmap.Dispose();
    }
}
