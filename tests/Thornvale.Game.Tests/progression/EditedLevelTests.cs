using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

/// <summary>
/// Levels that no play reaches, as an edited save may hold them. Each one's 32-bit price wrapped to one that a
/// full purse could pay, or to a gift.
/// </summary>
public sealed class EditedLevelTests : PlayerTest
{
    private const int Archer = 2;

    [Theory]
    [InlineData("a gold hero whose experience wrapped to 2")]
    [InlineData("equipment whose gold wrapped to 135206")]
    [InlineData("a hatching whose gold wrapped just below the largest int")]
    [InlineData("a formation draw whose gold wrapped to nothing")]
    [InlineData("a castle whose level and wood wrapped")]
    [InlineData("a profiteer whose gold was cut to the largest int")]
    [InlineData("a tower far below 0 whose pieces wrapped to a gift")]
    [InlineData("a curio far below 0 whose pieces wrapped to 20")]
    public void A_price_beyond_every_count_is_refused_with_nothing_taken(string edit)
    {
        Rig.SetLevel(edit.Contains("profiteer") ? 10_000_000 : int.MaxValue);
        Rig.Give([
            .. new[] { GoldCoin, HeroExpGreen, EquipmentPiece, Wood, PetEgg, MilitaryBook }.Select(id =>
                Gain(id, int.MaxValue)
            ),
        ]);
        var (request, state) = Edit(edit);
        Rig.Settle();
        var before = state();

        Changes(request);

        Assert.Equal(before, state());
    }

    private (Action Request, Func<object> State) Edit(string edit)
    {
        var (server, local) = (Server, Local);
        switch (edit)
        {
            case "a gold hero whose experience wrapped to 2":
                server.hero.AddHero(Archer);
                server.hero.heroDic[Archer] = server.hero.heroDic[Archer] with { level = 1_431_655_766 };
                return (() => local.hero.CmdLevelUp(Archer), () => local.hero.heroDic[Archer]);
            case "equipment whose gold wrapped to 135206":
                var piece = Rig.GiveEquipment(Rarity.普通).id;
                server.equipment.equipmentDic[piece] = server.equipment.equipmentDic[piece] with
                {
                    strength = 50_764,
                };
                return (
                    () => local.equipment.CmdUpgradeEquipment(piece),
                    () => local.equipment.equipmentDic[piece]
                );
            case "a hatching whose gold wrapped just below the largest int":
                server.pet.petLevel = 1;
                return (local.pet.CmdDrawPet, () => local.pet.newPet);
            case "a formation draw whose gold wrapped to nothing":
                return (local.formation.CmdDrawPet, () => local.formation.newFormation);
            case "a castle whose level and wood wrapped":
                server.building.buildingDic[BuildingType.城堡] = new BuildingData(9267);
                return (
                    () => local.building.CmdUpgradeBuilding(BuildingType.城堡),
                    () => local.building.buildingDic[BuildingType.城堡]
                );
            case "a profiteer whose gold was cut to the largest int":
                return (local.purchase.CmdProfiteerReward, () => local.purchase.dailyProfiteer);
            case "a tower far below 0 whose pieces wrapped to a gift":
                var tower = TowerCfg.AllTower.Keys.First();
                server.tower.towerDic[tower] = TowerData.NewTowerData(tower) with
                {
                    level = -50_000,
                    piece = 1000,
                };
                return (() => local.tower.CmdUpgradeTower(tower), () => local.tower.towerDic[tower]);
            default:
                var curio = (int)Collection_6;
                server.collection.collectionDic[curio] = CollectionData.NewCollectionData(curio) with
                {
                    level = -(1 << 30),
                    piece = 1000,
                };
                return (
                    () => local.collection.CmdUpgradeCollection(curio),
                    () => local.collection.collectionDic[curio]
                );
        }
    }
}
