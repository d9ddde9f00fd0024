namespace Thornvale.Game;

/// <summary>The show that a rare card makes when it is turned: a halo behind it and, for gold, sparkles over it.</summary>
public sealed class CardGlory(float cardWidth) : Node
{
    private const int Sparkles = 16;
    private const float BurstSeconds = 1.1f;

    /// <summary>In radians. Stepping by it spreads any number of things evenly around a circle.</summary>
    private const float GoldenAngle = 2.39996f;

    private static readonly Rect sparkleArea = Rect.Around(Vector2.Zero, new Vector2(40));
    private static readonly Sound chime = new("Holy");

    private readonly Picture sparkle = Resources.Picture("ui/Sparkle");
    private double? burstAt;

    /// <summary>To be placed behind the card.</summary>
    public Sunburst Halo { get; } = new Sunburst(reach: cardWidth * 2.8f).Hidden();

    public void Celebrate(HeroRarity rarity)
    {
        if (rarity == HeroRarity.黄铜)
            return;

        var gold = rarity == HeroRarity.黄金;
        (Halo.Active, Halo.Glow) = (true, gold ? Theme.Gold : Theme.Blue);
        Halo.Tween(0.5f, t => Halo.Scale = new Vector2(t * (gold ? 1.25f : 0.85f)), Ease.OutBack);
        if (!gold)
            return;

        burstAt = Time.Now;
        SoundMixer.Main.PlayOnce(SoundMixer.Effect, chime);
    }

    public void Clear() => (Halo.Active, burstAt) = (false, null);

    protected override void Paint(Canvas canvas)
    {
        if (burstAt is not { } start)
            return;

        var age = (float)(Time.Now - start);
        for (var i = 0; i < Sparkles; i++)
        {
            var direction = new Vector2(MathF.Cos(i * GoldenAngle), MathF.Sin(i * GoldenAngle));
            if (age < BurstSeconds)
                PaintFlying(canvas, direction * (0.8f + i % 4 * 0.22f), age / BurstSeconds);
            else
                PaintTwinkling(canvas, direction, phase: (age - BurstSeconds) * 3 - i * 0.9f);
        }
    }

    private void PaintFlying(Canvas canvas, Vector2 reach, float progress) =>
        PaintSparkle(
            canvas,
            reach * Ease.OutQuad(progress),
            1.1f * MathF.Sin(MathF.PI * MathF.Sqrt(progress))
        );

    /// <summary>Each sparkle lights up at the card's rim for one half turn of its phase in every four.</summary>
    private void PaintTwinkling(Canvas canvas, Vector2 direction, float phase)
    {
        if (phase > 0 && phase % (4 * MathF.PI) < MathF.PI)
            PaintSparkle(canvas, direction * 0.52f, 0.8f * MathF.Sin(phase));
    }

    /// <param name="place">From the card's centre, in widths and heights of the card.</param>
    private void PaintSparkle(Canvas canvas, Vector2 place, float size)
    {
        using var saved = canvas.Save();
        canvas.Translate(Area.Center + place * Area.Size);
        canvas.Scale(new Vector2(size));
        canvas.Draw(sparkle, sparkleArea);
    }
}
