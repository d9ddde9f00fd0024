/*
 * Shows the next level of the building whose type was passed as the window's data. Refresh redraws
 * everything from the player's current state: level step, reward, cost, required player level and
 * the button. The button only sends the request, and the new level shows once the building record
 * has changed.
 */
namespace Thornvale.Game;

/// <summary>What a building's next level brings and costs.</summary>
[UI(UIType.Window)]
public sealed class BuildingUpgradeUI : WindowUI
{
    private readonly ItemSlot itemSlot = new(132);
    private readonly Label textName = new("", Theme.Heading);
    private readonly Label textLevel = new("", Theme.Strong);
    private readonly Label textReward = new();
    private readonly Label textPlayerLevel = new();
    private readonly ConsumeSlot consume = new();
    private readonly Button btnUpgrade = new("升级", Theme.Primary.Large);

    protected override Node Template() =>
        new Dialog("升级建筑", Dialog.Narrow)
        {
            new Showcase(itemSlot),
            new Row(gap: 16) { textName, textLevel },
            textReward.AsCard(),
            consume,
            textPlayerLevel,
            btnUpgrade.At(Anchor.Center),
        };

    /// <summary>
    /// Items are followed as well as buildings because Refresh also shows the cost and whether the
    /// upgrade is possible.
    /// </summary>
    protected internal override void Initialize() =>
        Follow(player.building.buildingDic, player.inventory.items);

    public override void Refresh()
    {
        var kind = GetData<BuildingType>();
        // Without a record there is no level to count from, so the window keeps what it showed
        // before.
        if (!player.building.buildingDic.TryGetValue(kind, out var building))
            return;

        var need = PlayerBuilding.RequireLevel(kind, building.level);
        itemSlot.SetData(kind);
        textName.Text = $"{kind}";
        textLevel.Text = MyUtils.TextNumberA2B($"Lv{building.level}", $"Lv{building.level + 1}");
        textReward.Text = player.building.BuildingUpgradeReward(kind);
        consume.SetData(player.building.UpgradeConsume(kind));
        // Reaching the required level is enough: with a need of 12, level 11 is red and level 12
        // is green.
        textPlayerLevel.Text =
            $"<color={(player.level.current < need ? "red" : "green")}>需要冒险团达到{need}级</color>";
        btnUpgrade.Style = Theme.MainAction(player.building.CanUpgrade(kind));
        btnUpgrade.SetListener(() => player.building.CllientUpgradeBuilding(kind));
    }
}
