using SkiaSharp;

namespace Thornvale.Bench;

/// <summary>
/// The least that a frame could cost: SkiaSharp alone clears the pixels, copies one ready sprite of a
/// monster's size to whole positions, and draws a short number. Nothing is turned, tinted or outlined.
/// </summary>
internal sealed class BareFrame : IDisposable
{
    private const float SpriteSize = 68;
    private const float TextSize = 16;

    private readonly SKSurface surface;
    private readonly SKImage sprite;
    private readonly SKFont font;
    private readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKSizeI room;

    public BareFrame(Framebuffer pixels)
    {
        var zoom = pixels.Size.X / Screen.Size.X;
        var info = new SKImageInfo((int)pixels.Size.X, (int)pixels.Size.Y, SKColorType.Bgra8888);
        surface = SKSurface.Create(info, pixels.Pixels, pixels.RowBytes);
        font = new SKFont(SKTypeface.Default, TextSize * zoom);

        var side = (int)(SpriteSize * zoom);
        using var disc = SKSurface.Create(info.WithSize(side, side));
        disc.Canvas.DrawCircle(side / 2f, side / 2f, side / 2f, ink);
        sprite = disc.Snapshot();
        room = new SKSizeI(info.Width - side, info.Height - side);
    }

    public void Paint(long sprites, long texts)
    {
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.DarkGreen);
        for (var i = 0; i < sprites; i++)
            canvas.DrawImage(sprite, Spot(i), SKSamplingOptions.Default);
        for (var i = 0; i < texts; i++)
            canvas.DrawText("123456", Spot(i) + new SKPoint(0, font.Size), SKTextAlign.Left, font, ink);
    }

    public void Dispose()
    {
        ink.Dispose();
        font.Dispose();
        sprite.Dispose();
        surface.Dispose();
    }

    private SKPoint Spot(int index) => new(index * 97 % room.Width, index * 61 % room.Height);
}
