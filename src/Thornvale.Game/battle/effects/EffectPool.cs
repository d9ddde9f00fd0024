namespace Thornvale.Game;

/// <summary>Keeps the skills' effects for reuse: one pool for each look and kind of effect.</summary>
public sealed class EffectPool : Singleton<EffectPool>
{
    private const int DefaultCapacity = 10;
    private const int MaxIdle = 30;

    private readonly Dictionary<(EffectDefinition, Type), ObjectPool<SkillEffect>> effectPoolDictionary = [];
    private readonly List<SkillEffect> active = [];

    /// <summary>The effects on the field, oldest first.</summary>
    public IReadOnlyList<SkillEffect> ActiveEffects => active;

    /// <param name="rotation">Radians, counterclockwise from the right.</param>
    public T CreatEffect<T>(EffectDefinition definition, Vector2 position, float rotation = 0)
        where T : SkillEffect, new()
    {
        if (!effectPoolDictionary.TryGetValue((definition, typeof(T)), out var pool))
            effectPoolDictionary[(definition, typeof(T))] = pool = NewPool<T>(definition);
        var effect = pool.Get();
        (effect.Position, effect.Rotation) = (position, rotation);
        active.Add(effect);
        return (T)effect;
    }

    public void DestroyEffect(SkillEffect effect)
    {
        if (active.Remove(effect))
            effectPoolDictionary[(effect.definition, effect.GetType())].Release(effect);
    }

    /// <summary>A routine that clears the field a frame later, so that the fight's last shots go as well.</summary>
    public IEnumerable<Wait> ClearEffect()
    {
        yield return Wait.Frame;
        while (active.Count > 0)
            active[0].DestroyEffect();
    }

    public void ClearEffectPool()
    {
        foreach (var pool in effectPoolDictionary.Values)
            pool.Clear();
    }

    private static ObjectPool<SkillEffect> NewPool<T>(EffectDefinition definition)
        where T : SkillEffect, new() =>
        Battlefield.NewPool<SkillEffect>(() => new T { definition = definition }, DefaultCapacity, MaxIdle);
}
