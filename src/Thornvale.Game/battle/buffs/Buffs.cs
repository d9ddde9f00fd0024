namespace Thornvale.Game;

/// <summary>The buffs that a fighter carries: how they merge, lose layers and leave.</summary>
public sealed partial class Buffs(Entity entity)
{
    private readonly Dictionary<BuffLayerType, Dictionary<string, Buff>> allBuff = [];
    private int order;

    /// <summary>Gives a buff. One that is held already is replaced, and the layers of both add up.</summary>
    public void AddBuff(Buff buff, bool refresh = true)
    {
        if (!allBuff.TryGetValue(buff.type, out var group))
            allBuff[buff.type] = group = [];
        if (group.TryGetValue(buff.name, out var held))
            buff = buff with { layer = Math.Max(0, Math.Min(held.layer + buff.layer, buff.maxLayer)) };
        group[buff.name] = buff with { order = order++ };

        refreshShow |= refresh;
        buff.data.OnAddBuff(buff.caster, entity);
        RefreshAll();
    }

    public void RemoveBuff(ScriptableBuff definition)
    {
        if (
            !allBuff.TryGetValue(definition.type, out var group)
            || !group.Remove(definition.name, out var buff)
        )
            return;
        definition.OnRemoveBuff(buff.caster, entity);
        refreshShow = true;
        RefreshAll();
    }

    /// <summary>One event of a group: its buffs lose a layer, or leave if they are timed and have run out.</summary>
    public void ReduceBuffLayer(BuffLayerType type)
    {
        if (allBuff.TryGetValue(type, out var group) && AnyIsDue(group))
            Reduce(group);
        RefreshAll();
    }

    /// <summary>Forgets every buff without telling it. The caller recomputes attributes and skills.</summary>
    public void ClearAll()
    {
        foreach (var group in allBuff.Values)
            group.Clear();
        entity.combat.idDamage.Clear();
        order = 0;
        refreshShow = true;
    }

    public bool TryGet(ScriptableBuff definition, out Buff buff)
    {
        buff = default;
        return allBuff.TryGetValue(definition.type, out var group)
            && group.TryGetValue(definition.name, out buff);
    }

    public bool HasDamageBuff(BuffLayerType type) =>
        allBuff.TryGetValue(type, out var group) && group.Values.Any(buff => buff.data is DamageBuff);

    private static bool IsDue(Buff buff) => buff.type != BuffLayerType.持续 || buff.endTime < Time.Now;

    private static bool AnyIsDue(Dictionary<string, Buff> group)
    {
        foreach (var buff in group.Values)
            if (IsDue(buff))
                return true;
        return false;
    }

    private void Reduce(Dictionary<string, Buff> group)
    {
        var life = entity.Life;
        // A copy, since what a buff does on losing a layer may give or take others.
        foreach (var buff in group.Values.ToArray())
        {
            if (!IsDue(buff))
                continue;
            buff.data.OnReduceBuff(buff.caster, entity);
            if (entity.Life != life)
                return;

            if (buff.type != BuffLayerType.持续 && buff.layer > 1)
                group[buff.name] = buff with { layer = buff.layer - 1 };
            else
            {
                group.Remove(buff.name);
                buff.data.OnRemoveBuff(buff.caster, entity);
            }
            refreshShow = true;
        }
    }
}
