using System.Runtime.InteropServices;

namespace Thornvale.Tests;

/// <summary>The pixels of one node as this process paints them now, to be looked for on another screen.</summary>
internal sealed class Patch
{
    public const int BytesPerPixel = 4;

    /// <summary>What rounding may add to a channel.</summary>
    private const int Tolerance = 8;

    private readonly byte[] expected;
    private readonly int rowBytes;

    public Patch(Node node)
    {
        using var pixels = new Framebuffer((int)Screen.Size.X, (int)Screen.Size.Y);
        Screen.Current.PaintInto(pixels);
        (Area, rowBytes) = (node.Bounds, pixels.RowBytes);
        expected = new byte[rowBytes * (int)Screen.Size.Y];
        Marshal.Copy(pixels.Pixels, expected, 0, expected.Length);
    }

    public Rect Area { get; }

    /// <param name="actual">Blue, green, red and a spare byte for each pixel, in rows as wide as the game's screen.</param>
    public bool IsOn(ReadOnlySpan<byte> actual)
    {
        for (var y = (int)Area.Y; y < (int)Area.Bottom; y++)
        for (var x = (int)Area.X; x < (int)Area.Right; x++)
        for (var channel = 0; channel < 3; channel++)
        {
            var at = y * rowBytes + x * BytesPerPixel + channel;
            if (Math.Abs(expected[at] - actual[at]) > Tolerance)
                return false;
        }
        return true;
    }
}
