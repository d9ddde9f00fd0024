namespace Thornvale.Game;

/// <summary>The number that rises over a fighter when it is hit, and then goes back to its pool.</summary>
public sealed class DamagePopup(DamageTextType damageTextType) : WorldObject
{
    private const float Duration = 0.75f;

    /// <summary>Scene units from where the hit landed to the number's foot, which keeps the figure in sight.</summary>
    private const float Clearance = 0.6f;

    // Every size of a glyph is outlined anew, so a number shrinks through a few sizes only.
    private const float ScaleSteps = 16;

    private static long played;

    private readonly TextStyle style = Theme.DamageNumber(damageTextType);
    private double startedAt;
    private TextBlock? block;

    public DamageTextType damageTextType { get; } = damageTextType;

    /// <summary>The number starts large and shrinks.</summary>
    public bool doScale => damageTextType == DamageTextType.暴击;

    public string text { get; private set; } = "";

    /// <summary>Orders the numbers by age.</summary>
    internal long Serial { get; private set; }

    private float Progress => Math.Min(1, (float)(Time.Now - startedAt) / Duration);

    public void PlayAnimation(string damage) => (text, startedAt, Serial) = (damage, Time.Now, played++);

    internal void Paint(Canvas canvas)
    {
        block ??= new TextBlock(text, style, tags: false);
        var at = Camera.Main.ToScreen(Position + new Vector2(0, Clearance + Ease.OutQuad(Progress)));
        var late = Ease.InQuad(Progress);

        using var saved = canvas.Save();
        canvas.Tint *= Color.White.WithAlpha(1 - late);
        if (doScale)
            canvas.Scale(
                new Vector2(MathF.Round(float.Lerp(1.25f, 0.75f, late) * ScaleSteps) / ScaleSteps),
                at
            );
        canvas.Draw(block, at - block.Size / 2);
    }

    protected override void FrameTick()
    {
        if (Progress >= 1)
            DamagePopupPool.I.pools[damageTextType].Release(this);
    }

    protected override void OnDisabled()
    {
        block?.Dispose();
        block = null;
    }
}
