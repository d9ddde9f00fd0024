namespace Thornvale.Game;

/// <summary>A strike that plays out in one place and hits once, at once or after its delay.</summary>
public sealed class OneTimeTargetSkillEffect : SkillEffect
{
    private Action? onAttack;

    public void Initialize(Action onAttack)
    {
        this.onAttack = onAttack;
        if (definition.delay <= 0)
            OnAttack();
    }

    protected override void OnCreated()
    {
        if (definition.duration < definition.delay)
            Log.Warning("delay > destroyTime");
    }

    protected override void FrameTick()
    {
        if (Age >= definition.delay)
            OnAttack();
        if (Age >= definition.duration)
            DestroyEffect();
    }

    private void OnAttack()
    {
        var strike = onAttack;
        onAttack = null;
        strike?.Invoke();
    }
}
