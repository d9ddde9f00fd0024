namespace Thornvale.Game;

/// <summary>How a figure holds itself at this moment, worked out from its animators.</summary>
/// <param name="Step">Screen units that the figure has moved along the ground.</param>
/// <param name="Hop">Screen units that it is off the ground.</param>
/// <param name="Swing">Degrees clockwise that its weapon is turned.</param>
/// <param name="Flap">Degrees that its wings are raised.</param>
/// <param name="Tilt">Degrees clockwise that its body has toppled.</param>
/// <param name="Glow">From 0 to 1, while it casts its ultimate.</param>
internal readonly record struct Pose(
    Vector2 Step = default,
    float Hop = 0,
    float Swing = 0,
    float Flap = 0,
    float Tilt = 0,
    float Glow = 0
)
{
    private const float BreathHeight = 1.5f;
    private const float BreathPace = 3.2f;
    private const float StrideHeight = 7;
    private const float StridePace = 9;
    private const float FlapDegrees = 16;
    private const float FlapPace = 14;
    private const float CastHeight = 18;
    private const float HeroStep = 8;
    private const float MonsterStep = 11;

    /// <summary>Negative, because a monster raises its weapon and brings it down on the heroes below.</summary>
    private const float MonsterSwingDegrees = -26;

    // In an attack, 1 is drawn back and a negative value is thrust forward. A hero strikes at half time.
    private static readonly Keyframes heroAttack = new(
        (0, 0),
        (0.38f, 1),
        (0.5f, -1.3f),
        (0.6f, -1.2f),
        (0.9f, 0)
    );
    private static readonly Keyframes monsterWindUp = new((0.4f, 0), (0.85f, 0.8f), (1, -1.5f));
    private static readonly Keyframes monsterStrike = new((0, -1.5f), (0.08f, -2.2f), (0.4f, 0));

    /// <summary>Degrees. It stops short of the hero's face.</summary>
    private static readonly Keyframes heroSwing = new((0, 0), (0.38f, 48), (0.5f, -20), (0.9f, 0));
    private static readonly Keyframes cast = new((0, 0), (0.25f, 1), (0.6f, 1), (0.9f, 0));

    /// <summary>Screen units that a hit knocks a figure back.</summary>
    private static readonly Keyframes recoil = new((0, 2), (0.05f, 5), (0.2f, 0));
    private static readonly Keyframes toppleDegrees = new((0, 0), (0.25f, 92), (0.32f, 76), (0.4f, 84));
    private static readonly Keyframes toppleHeight = new((0, 0), (0.1f, 10), (0.25f, -18));

    public static Pose Of(Entity fighter) =>
        fighter switch
        {
            Hero { isDeath: true } => Fallen(fighter.animator.Played),
            Hero hero => Of(hero).Recoiling(hero, Vector2.UnitY),
            Monster monster => Of(monster).Recoiling(monster, -Vector2.UnitY),
            _ => default,
        };

    private static Pose Fallen(float seconds) =>
        new(Hop: toppleHeight.At(seconds), Tilt: toppleDegrees.At(seconds));

    private static Pose Of(Hero hero)
    {
        var (body, weapon) = (hero.animator, hero.weaponAnimator);
        if (body is { Enabled: true, State: FigureAnimator.Skill })
        {
            var power = Ease.OutQuad(cast.At(body.Played));
            return new(Hop: power * CastHeight, Swing: heroSwing.At(body.Played), Glow: power);
        }
        var played = weapon.Attack ? weapon.Played : 0;
        return new(
            Step: Backwards(weapon) * heroAttack.At(played) * HeroStep,
            Hop: Breath((float)(Time.Now % (MathF.Tau / BreathPace)) + hero.index),
            Swing: heroSwing.At(played)
        );
    }

    private static Pose Of(Monster monster)
    {
        var age = monster.sprite.SecondsSinceAppearing;
        var pace = Math.Min(1, monster.rigidbody.Velocity.Length());
        var drawBack = DrawBack(monster);
        return new(
            Step: Backwards(monster.animator) * drawBack * MonsterStep,
            Hop: float.Lerp(Breath(age), MathF.Abs(MathF.Sin(age * StridePace)) * StrideHeight, pace),
            Swing: drawBack * MonsterSwingDegrees,
            Flap: MathF.Sin(age * FlapPace / monster.sprite.Scale) * FlapDegrees
        );
    }

    private static float DrawBack(Monster monster)
    {
        if (monster.animator.State != FigureAnimator.Strike)
            return 0;
        return monster.casting
            ? monsterWindUp.At(1 - (float)(monster.nextRound - Time.Now) * monster.combat.attackSpeed)
            : monsterStrike.At(monster.animator.Played);
    }

    /// <summary>On the screen, away from where the figure looks.</summary>
    private static Vector2 Backwards(FigureAnimator animator) => new(-animator.LookX, animator.LookY);

    private static float Breath(float seconds) => (1 + MathF.Sin(seconds * BreathPace)) * BreathHeight;

    private Pose Recoiling(Entity fighter, Vector2 away) =>
        this with
        {
            Step = Step + away * recoil.At(fighter.sprite.SecondsSinceFlash),
        };
}
