namespace Thornvale.Game;

/// <summary>The number that rises over a fighter when it is hit, and then goes back to its pool.</summary>
public sealed class DamagePopup(DamageTextType damageTextType) : WorldObject
{
    private const float Duration = 0.75f;

    /// <summary>Scene units from where the hit landed to the number's foot, which keeps the figure in sight.</summary>
    private const float Clearance = 0.6f;

    // Every size of a glyph is outlined anew, so a number shrinks through a few sizes only.
    private const float ScaleSteps = 16;

    private readonly TextStyle style = Theme.DamageNumber(damageTextType);
    private double startedAt;
    private bool isCrowdedOut;
    private TextBlock? block;

    public DamageTextType damageTextType { get; } = damageTextType;

    /// <summary>The number starts large and shrinks.</summary>
    public bool doScale => damageTextType == DamageTextType.暴击;

    public string text { get; private set; } = "";

    private float Progress => Math.Min(1, (float)(Time.Now - startedAt) / Duration);

    private Vector2 ScreenCenter =>
        Perspective.ToScreen(Position) - new Vector2(0, Clearance + Ease.OutQuad(Progress)) * Camera.Zoom;

    /// <summary>The digits' ink and a gap, so that two neighbours do not read as one number. In screen units.</summary>
    private Vector2 Extent => new Vector2(0.62f * (text.Length + 1), 1) * style.Size;

    public void PlayAnimation(string damage) => (text, startedAt, isCrowdedOut) = (damage, Time.Now, false);

    /// <summary>
    /// Leaves in the list only numbers that can be read. Of two that collide, a critical hit stays, or else the
    /// newer; the other is not shown again.
    /// </summary>
    internal static void ThinOut(List<DamagePopup> numbers)
    {
        numbers.RemoveAll(static number => number.isCrowdedOut);
        for (var i = 0; i < numbers.Count; i++)
        for (var k = 0; k < i; k++)
            numbers[i].Jostle(numbers[k]);
        numbers.RemoveAll(static number => number.isCrowdedOut);
    }

    internal void Paint(Canvas canvas)
    {
        block ??= new TextBlock(text, style, tags: false);
        var late = Ease.InQuad(Progress);
        var scale = doScale ? MathF.Round(float.Lerp(1.25f, 0.75f, late) * ScaleSteps) / ScaleSteps : 1;

        using var saved = canvas.Save();
        canvas.Tint *= Color.White.WithAlpha(1 - late);
        canvas.Scale(new Vector2(scale), about: ScreenCenter);
        canvas.Draw(block, ScreenCenter - block.Size / 2);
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

    private void Jostle(DamagePopup other)
    {
        if (isCrowdedOut || other.isCrowdedOut)
            return;
        var overlap = (Extent + other.Extent) / 2 - Vector2.Abs(ScreenCenter - other.ScreenCenter);
        if (overlap is not { X: > 0, Y: > 0 })
            return;
        var prevails = doScale != other.doScale ? doScale : startedAt > other.startedAt;
        (prevails ? other : this).isCrowdedOut = true;
    }
}
