namespace Thornvale.Game;

/// <summary>How a figure holds itself at this moment, worked out from its animators.</summary>
/// <param name="Step">Screen units that the figure has moved along the ground.</param>
/// <param name="Hop">Screen units that it is off the ground.</param>
/// <param name="Swing">Degrees clockwise that its weapon is turned.</param>
/// <param name="Glow">From 0 to 1, while it casts its ultimate.</param>
internal readonly record struct Pose(Vector2 Step = default, float Hop = 0, float Swing = 0, float Glow = 0)
{
    private const float BreathHeight = 1.5f;
    private const float BreathPace = 3.2f;
    private const float StrideHeight = 7;
    private const float StridePace = 9;
    private const float CastHeight = 18;
    private const float HeroStep = 8;
    private const float MonsterStep = 11;
    private const float SwingDegrees = 32;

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
    private static readonly Keyframes cast = new((0, 0), (0.35f, 1), (0.55f, 1), (0.85f, 0));

    public static Pose Of(Entity fighter) =>
        fighter switch
        {
            Hero { isDeath: false } hero => Of(hero),
            Monster monster => Of(monster),
            _ => default,
        };

    private static Pose Of(Hero hero)
    {
        var (body, weapon) = (hero.animator, hero.weaponAnimator);
        if (body is { Enabled: true, State: FigureAnimator.Skill })
        {
            var power = Ease.OutQuad(cast.At(body.Played));
            return new(
                Hop: power * CastHeight,
                Swing: heroAttack.At(body.Played) * SwingDegrees,
                Glow: power
            );
        }
        var breath = Breath((float)(Time.Now % (MathF.Tau / BreathPace)) + hero.index);
        return Attacking(weapon, weapon.Attack ? heroAttack.At(weapon.Played) : 0, HeroStep) with
        {
            Hop = breath,
        };
    }

    private static Pose Of(Monster monster)
    {
        var age = monster.sprite.SecondsSinceAppearing;
        var pace = Math.Min(1, monster.rigidbody.Velocity.Length());
        var hop = float.Lerp(Breath(age), MathF.Abs(MathF.Sin(age * StridePace)) * StrideHeight, pace);
        return Attacking(monster.animator, DrawBack(monster), MonsterStep) with { Hop = hop };
    }

    private static float DrawBack(Monster monster)
    {
        if (monster.animator.State != FigureAnimator.Strike)
            return 0;
        return monster.casting
            ? monsterWindUp.At(1 - (float)(monster.nextRound - Time.Now) * monster.combat.attackSpeed)
            : monsterStrike.At(monster.animator.Played);
    }

    private static Pose Attacking(FigureAnimator animator, float drawBack, float step) =>
        new(
            Step: new Vector2(-animator.LookX, animator.LookY) * drawBack * step,
            Swing: drawBack * SwingDegrees
        );

    private static float Breath(float seconds) => (1 + MathF.Sin(seconds * BreathPace)) * BreathHeight;
}
