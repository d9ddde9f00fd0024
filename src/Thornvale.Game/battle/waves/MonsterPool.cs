using System.Diagnostics.CodeAnalysis;

namespace Thornvale.Game;

/// <summary>The monsters on the field: where they come from, how many are still to beat, and the win.</summary>
public sealed partial class MonsterPool : Singleton<MonsterPool>
{
    private const int DefaultCapacity = 50;
    private const int MaxIdle = 100;

    /// <summary>The spawn rectangle, in scene units.</summary>
    private static readonly Rect boxCollider = new(-3, 13, 6, 1.4f);

    private readonly Dictionary<string, ObjectPool<Monster>> monsterPoolDictionary = [];
    private readonly List<Monster> active = [];
    private bool isClearing;

    /// <summary>The monsters on the field, in spawn order.</summary>
    public IReadOnlyList<Monster> currentMonster => active;

    /// <summary>Monsters spawned since the wave began.</summary>
    public int summonAmount { get; private set; }

    /// <summary>Monsters of the wave not yet killed, whether they have spawned or not.</summary>
    public int remainingAmount
    {
        get;
        private set
        {
            var isBeaten = field != 0 && value == 0 && !isClearing;
            field = value;
            if (isBeaten && Fight.IsRunning && !Fight.Lineup.allDeath)
                Player.localPlayer.ClientWin();
            UIMgr.GetUI<CombatHeroUI>()?.RefreshMap();
        }
    }

    /// <summary>Puts a monster of a kind on the field, reset and ready to fight.</summary>
    public Monster Spawn(MonsterDefinition kind, bool isElite = false)
    {
        if (!monsterPoolDictionary.TryGetValue(kind.name, out var pool))
            monsterPoolDictionary[kind.name] = pool = NewPool(kind);
        var monster = pool.Get();
        monster.Position = RandomHelper.GetRandomPositionInRect(boxCollider);
        monster.eliteBonus.isElite = isElite;
        active.Add(monster);
        summonAmount++;
        Battlefield.I.Flourishes.ShowArrival(monster);
        monster.Refresh();
        return monster;
    }

    /// <summary>Takes a monster off the field and counts it as beaten, once.</summary>
    public void DestroyMonster(Monster monster)
    {
        if (!active.Remove(monster))
            return;
        Battlefield.I.Flourishes.ShowDeath(monster);
        monsterPoolDictionary[monster.Name].Release(monster);
        remainingAmount--;
    }

    /// <summary>Stops the wave and has every monster die, which is never a win.</summary>
    public void ClearMonster()
    {
        wave?.Cancel();
        isClearing = true;
        try
        {
            while (active is [.., var monster])
            {
                monster.OnDeath();
                // One whose own death skill ended the fight is still dying, and has not left by itself.
                DestroyMonster(monster);
            }
        }
        finally
        {
            isClearing = false;
        }
    }

    public void ClearMonsterPool()
    {
        foreach (var pool in monsterPoolDictionary.Values)
            pool.Clear();
    }

    /// <summary>Up to so many of the monsters on the field, picked at random, in spawn order.</summary>
    public List<Monster> RandomAmountMonster(int amount)
    {
        List<Monster> picked = [.. active];
        while (picked.Count > Math.Max(0, amount))
            picked.RemoveAt(Chance.Range(0, picked.Count));
        return picked;
    }

    public bool GetBoss([NotNullWhen(true)] out Monster? boss)
    {
        boss = active.Find(monster => monster.eliteBonus.isBoss);
        return boss is { isDeath: false };
    }

    private static ObjectPool<Monster> NewPool(MonsterDefinition kind) =>
        Battlefield.NewPool(() => new Monster(kind), DefaultCapacity, MaxIdle);
}
