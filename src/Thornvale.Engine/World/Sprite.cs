namespace Thornvale.Engine;

/// <summary>How a world object's picture is shown, and when it last appeared or flashed.</summary>
public sealed class Sprite
{
    // Under a hail of hits the picture would never be anything but white.
    private const float MinFlashInterval = 0.35f;

    private double appearedAt = double.NegativeInfinity;
    private double flashedAt = double.NegativeInfinity;

    /// <summary>Multiplies the picture's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Scale { get; set; } = 1;

    public float SecondsSinceAppearing => (float)(Time.Now - appearedAt);

    public float SecondsSinceFlash => (float)(Time.Now - flashedAt);

    public void Appear() => (appearedAt, flashedAt) = (Time.Now, double.NegativeInfinity);

    public void Flash()
    {
        if (SecondsSinceFlash >= MinFlashInterval)
            flashedAt = Time.Now;
    }
}
