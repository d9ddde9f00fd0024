namespace Thornvale.Game;

/// <summary>An egg in its nest. It rocks, bursts, and a pet climbs out in the light of its rarity.</summary>
public sealed class HatchingEgg : Stage
{
    // The course of a hatching, in seconds.
    private const float RockTime = 0.55f;
    private const float BurstTime = 0.4f;
    private const float AdmireTime = 0.45f;

    private const float RockDegrees = 11;
    private const float RocksPerSecond = 6;
    private const float LidDegrees = 112;

    private const float RaysReach = 440;
    private const float PetSize = 150;
    private const float SparkleReach = 200;

    // Around the middle of the egg.
    private static readonly Rect shell = Rect.Around(Vector2.Zero, new Vector2(190));
    private static readonly Rect nest = Rect.Around(new Vector2(0, 76), new Vector2(240, 90));
    private static readonly Vector2 perch = new(0, -46);

    private readonly Picture bottom = Layer("base");
    private readonly Picture lid = Layer("lid");
    private Pet? hatched;
    private double openedAt;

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
        canvas.Translate(new Vector2(Area.Center.X, Area.Bottom - nest.Bottom - 14));

        if (hatched is { } pet && Age >= RockTime)
            PaintOpen(canvas, pet, Age - RockTime);
        else
            PaintWhole(canvas, rocking: hatched is not null);
    }

    private static Picture Layer(string id) =>
        Resources.Picture("items/PetEgg").Layer(id)
        ?? throw new InvalidOperationException($"The egg's picture has no layer '{id}'.");

    private static void PaintNest(Canvas canvas) => canvas.Draw(Resources.Picture("ui/Nest"), nest);

    private void PaintWhole(Canvas canvas, bool rocking)
    {
        Sunburst.PaintRays(canvas, Vector2.Zero, RaysReach, Theme.Cream.WithAlpha(0.35f));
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
        Sunburst.PaintRays(canvas, perch, RaysReach, pet.color, float.Lerp(0.4f, 1.15f, burst));
        canvas.Stamp(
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
        Sparkles.PaintBurst(canvas, perch, new Vector2(SparkleReach), seconds);
    }
}
