/*
 * Spends gold, books and pieces on upgrades that no single hero owns. FreePlayer calls Build
 * before Tend in each upgrade pass, so buildings get the first claim on gold. Tend then visits
 * whichever windows can be entered; formations come before towers because both draw on the same
 * military books.
 */
using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>Looks after what serves the whole lineup: buildings, missions, curios, towers, formations and gems.</summary>
internal sealed class Estate(Hands hands)
{
    /// <summary>Gold goes on anything but buildings and levels only while the purse holds so many times the price.</summary>
    public const int Pocket = 4;

    private Player Me => hands.Me;

    public void Build()
    {
        foreach (var type in Enum.GetValues<BuildingType>())
            hands.TapWhile(
                () => hands.CanEnter<IdleRewardUI>() && Me.building.CanUpgrade(type),
                () => Me.building.CllientUpgradeBuilding(type)
            );
    }

    public void Tend()
    {
        if (hands.CanEnter<DispatchUI>())
            Dispatch();
        if (hands.CanEnter<CollectionUI>())
            RaiseCurios();
        if (hands.CanEnter<FormationUI>())
            DrawFormations();
        if (hands.CanEnter<TowerUI>())
            RaiseTowers();
        if (hands.CanEnter<GemUI>())
            RaiseGems();
    }

    /// <summary>
    /// The lowest gem is looked up afresh for each check and each tap, so levels rise evenly: 3, 3,
    /// 5 becomes 4, 3, 5 and then 4, 4, 5. A price that is not a pair of gold and pearls ends the
    /// loop.
    /// </summary>
    private void RaiseGems() =>
        hands.TapWhile(
            () =>
                PlayerGem.Consume(LowestGem().level) is [var gold, var pearls]
                && hands.CanSpare(gold, Pocket)
                && hands.CanPay(pearls),
            () => Me.gem.ClientAddGemLevel((int)LowestGem().type)
        );

    private GemData LowestGem() => Me.gem.gemData.MinBy(gem => gem.level);

    private void Dispatch()
    {
        var missions = Me.dispatch;
        // Indexing comes before sorting, so each mission keeps the list position that starting it
        // requires. The rarest get the first chance to start.
        foreach (
            var (index, mission) in missions
                .dispatchDataList.Index()
                .OrderByDescending(slot => slot.Item.rarity)
                .ToList()
        )
            hands.TapIf(missions.CanStart(mission), () => missions.ClientStartDispatch(index));
    }

    private void RaiseCurios()
    {
        var curios = Me.collection;
        // The curio is rebuilt from its current entry at every check, so level and pieces are
        // never stale.
        foreach (var id in curios.collectionDic.Keys.ToList())
            hands.TapWhile(
                () =>
                    new Collection(curios.collectionDic[id])
                        is { level: < PlayerCollection.CollectionMaxLevel } curio
                    && curio.piece >= PlayerCollection.pieceConsume(curio),
                () => curios.ClientUpgradeCollection(id)
            );
    }

    /// <summary>Books go on formations while the weakest is well below what a new one tends to be.</summary>
    private void DrawFormations()
    {
        const int PoorPerLevel = 65;
        var formations = Me.formation;
        // At level 20 drawing goes on while the weakest formation is under 65 * 20 = 1300. Only as
        // many slots count as there are heroes in battle.
        while (Weakest().Formation.extraAttr < PoorPerLevel * hands.Level)
        {
            if (hands.Count(ItemId.MilitaryBook) == 0 || !hands.CanSpare(formations.consume, Pocket))
                return;
            hands.Tap(formations.ClientDrawFormation);
            var (slot, old) = Weakest();
            // Each draw is settled before the next: it replaces the weakest only if strictly
            // better, and a tie is discarded.
            if (formations.newFormation.extraAttr > old.extraAttr)
                hands.Tap(() => formations.ClientSelectNewFormation(slot));
            else
                hands.Tap(formations.ClientRemoveNewFormation);
        }

        (int Slot, FormationData Formation) Weakest() =>
            formations
                .formationList.Take(Me.hero.battleHero.Count)
                .Index()
                .MinBy(slot => slot.Item.extraAttr);
    }

    private void RaiseTowers()
    {
        const int BooksAtOnce = 10;
        var towers = Me.tower;
        // Fewer than ten books stay unspent, which leaves them for later formations.
        hands.TapWhile(
            () => hands.Count(ItemId.MilitaryBook) >= BooksAtOnce,
            () => towers.ClientDrawTower(BooksAtOnce)
        );
        // Keys are read after the draws, so towers they add are considered too.
        foreach (var id in towers.towerDic.Keys.ToList())
            hands.TapWhile(
                () =>
                    towers.towerDic[id] is { level: < PlayerTower.MaxLevel } tower
                    && tower.piece >= PlayerTower.pieceConsume(tower.level),
                () => towers.ClientUpgradeTower(id)
            );
    }
}
