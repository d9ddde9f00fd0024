namespace Thornvale.Game;

/// <summary>The show that a rare card makes when it is turned: a halo behind it and, for gold, sparkles over it.</summary>
public sealed class CardGlory(float cardWidth) : Node
{
    // From the card's centre, in widths and heights of the card.
    private const float BurstReach = 1.45f;
    private const float Rim = 0.52f;

    private static readonly Sound chime = new("Holy");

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
        Sparkles.PaintBurst(canvas, Area.Center, Area.Size * BurstReach, age);
        PaintTwinkling(canvas, age - Sparkles.BurstSeconds);
    }

    /// <summary>Each sparkle lights up at the card's rim for one half turn of its phase in every four.</summary>
    private void PaintTwinkling(Canvas canvas, float seconds)
    {
        for (var i = 0; i < Sparkles.Count; i++)
        {
            var phase = seconds * 3 - i * 0.9f;
            var place = Area.Center + Sparkles.DirectionOf(i) * Area.Size * Rim;
            if (phase > 0 && phase % (4 * MathF.PI) < MathF.PI)
                Sparkles.PaintOne(canvas, place, 0.75f * MathF.Sin(phase));
        }
    }
}
