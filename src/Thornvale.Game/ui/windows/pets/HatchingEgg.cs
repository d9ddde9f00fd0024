namespace Thornvale.Game;

/// <summary>An egg in its nest. It rocks, bursts, and a pet climbs out in the light of its rarity.</summary>
public sealed class HatchingEgg : Node
{
    // The course of a hatching, in seconds.
    private const float RockTime = 0.55f;
    private const float BurstTime = 0.4f;
    private const float SparkleTime = 0.8f;
    private const float AdmireTime = 0.45f;

    private const float RockDegrees = 11;
    private const float RocksPerSecond = 6;
    private const float LidDegrees = 112;
    private const float RayDegreesPerSecond = 24;
    private const int Sparkles = 10;

    private const float RaysSize = 400;
    private const float PetSize = 150;
    private const float SparkleSize = 52;

    // Around the middle of the egg.
    private static readonly Rect shell = Rect.Around(Vector2.Zero, new Vector2(190));
    private static readonly Rect nest = Rect.Around(new Vector2(0, 76), new Vector2(240, 90));
    private static readonly Vector2 perch = new(0, -46);

    private readonly Picture rays = Resources.Picture("ui/Rays");
    private readonly Picture bottom = Layer("base");
    private readonly Picture lid = Layer("lid");
    private Pet? hatched;
    private double openedAt;

    public HatchingEgg() => Background = Theme.Well;

    /// <summary>How long it will be until the pet is out and has had its moment.</summary>
    public float SecondsLeft => hatched is null ? 0 : Math.Max(RockTime + BurstTime + AdmireTime - Age, 0);

    private float Age => (float)(Time.RealNow - openedAt);

    /// <summary>Hatches a pet. An egg that is open already only changes its occupant.</summary>
    public void OpenEgg(Pet pet)
    {
        if (hatched is null)
            openedAt = Time.RealNow;
        hatched = pet;
    }

    public void CloseEgg() => hatched = null;

    protected override void Paint(Canvas canvas)
    {
        base.Paint(canvas);
        using var saved = canvas.Save();
        canvas.Clip(Area);
        canvas.Translate(new Vector2(Area.Center.X, Area.Bottom - nest.Bottom - 6));

        if (hatched is { } pet && Age >= RockTime)
            PaintOpen(canvas, pet, Age - RockTime);
        else
            PaintWhole(canvas, rocking: hatched is not null);
    }

    private static Picture Layer(string id) =>
        Resources.Picture("items/PetEgg").Layer(id)
        ?? throw new InvalidOperationException($"The egg's picture has no layer '{id}'.");

    /// <summary>Paints a square picture about a centre; <paramref name="scale"/> changes it without a new raster.</summary>
    private static void Stamp(
        Canvas canvas,
        Picture picture,
        Vector2 center,
        float side,
        float scale,
        float degrees = 0,
        Color? tint = null
    )
    {
        using var saved = canvas.Save();
        canvas.Rotate(degrees, center);
        canvas.Scale(new Vector2(scale), center);
        canvas.Tint *= tint ?? Color.White;
        canvas.Draw(picture, Rect.Around(center, new Vector2(side)));
    }

    private static void PaintNest(Canvas canvas) => canvas.Draw(Resources.Picture("ui/Nest"), nest);

    private static void PaintSparkles(Canvas canvas, float progress)
    {
        for (var i = 0; i < Sparkles; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Sparkles);
            var reach = (i % 2 == 0 ? 200 : 135) * Ease.OutQuad(progress);
            var size = MathF.Sin(MathF.PI * progress);
            Stamp(
                canvas,
                Resources.Picture("ui/Sparkle"),
                perch + new Vector2(cos, sin) * reach,
                SparkleSize,
                size,
                120 * progress
            );
        }
    }

    private void PaintWhole(Canvas canvas, bool rocking)
    {
        Stamp(canvas, rays, Vector2.Zero, RaysSize, scale: 1, tint: Theme.Mist.WithAlpha(0.3f));
        using (canvas.Save())
        {
            // By the clock and not by its age, so that a quick run of eggs looks like one that keeps rocking.
            if (rocking)
                canvas.Rotate(
                    RockDegrees * (float)Math.Sin(Math.Tau * RocksPerSecond * Time.RealNow),
                    nest.Center
                );
            var flash = rocking ? 0.8f * Ease.InQuad(Ease.InQuad(Age / RockTime)) : 0;
            canvas.Draw(bottom, shell, flash);
            canvas.Draw(lid, shell, flash);
        }
        PaintNest(canvas);
    }

    private void PaintOpen(Canvas canvas, Pet pet, float seconds)
    {
        var burst = Ease.OutBack(Math.Min(seconds / BurstTime, 1));
        var bob = new Vector2(0, 3 * MathF.Sin(4 * seconds));
        Stamp(
            canvas,
            rays,
            perch,
            RaysSize,
            float.Lerp(0.4f, 1.15f, burst),
            RayDegreesPerSecond * seconds,
            pet.color
        );
        Stamp(
            canvas,
            pet.icon,
            Vector2.Lerp(new Vector2(0, 30), perch, burst) + bob,
            PetSize,
            float.Lerp(0.4f, 1, burst)
        );
        canvas.Draw(bottom, shell);
        PaintNest(canvas);
        using (canvas.Save())
        {
            canvas.Rotate(LidDegrees * burst, shell.Position + lid.Pivot * shell.Size);
            canvas.Draw(lid, shell);
        }
        if (seconds < SparkleTime)
            PaintSparkles(canvas, seconds / SparkleTime);
    }
}
