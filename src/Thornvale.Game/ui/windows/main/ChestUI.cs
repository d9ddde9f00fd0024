/*
 * Lets the player pick a chest rarity, open one or ten of it, and watch the coin meter that earns
 * a further chest. The index in select is the shared state: the grid, the big picture, both open
 * buttons and the targeted window work from it. Choosing a cell stores the index and runs Refresh,
 * which redraws cells, picture and meter from the player's current data. The chest figure is
 * driven apart from that, by OpenChest and CloseChest.
 */
namespace Thornvale.Game;

/// <summary>The chest panel: choose a chest and open it, and fill the meter that buys better ones.</summary>
[UI(UIType.Main)]
public sealed class ChestUI : BaseUI
{
    /// <summary>
    /// Gives the grid its column count as well as its cells, so there is one column for each
    /// rarity.
    /// </summary>
    private static readonly Rarity[] rarities = Enum.GetValues<Rarity>();

    private readonly CellGrid<ChestSlot> chestSlots = new(rarities.Length, () => new ChestSlot(), gap: 6);
    private readonly ChestFigure chest = new();
    private readonly Label textChest = new("", Theme.Outlined);
    private readonly Button btnOpenOne = new("开启1个", Theme.Primary);
    private readonly Button btnOpenTen = new("开启10个", Theme.Secondary);
    private readonly Button btnTarget = new("定向开启", Theme.Plain.Compact);
    private readonly Button btnDisassemble = new("分解装备", Theme.Plain.Compact);
    private readonly Button btnExchangeChest = new();
    private readonly Bar progressBar = new(Theme.Gold);
    private readonly Label progressText = new("", Theme.OutlinedSmall);
    private readonly Image imgRewardChest = new Image().Square(48);
    private readonly Label textRemain = new("", Theme.Small);
    private int select;

    /// <summary>
    /// The lid moves only when ClientOpenChest returns true. Each swing starts from shut, so
    /// opening again while the lid is up replays the burst, and the lid then stays open until
    /// CloseChest.
    /// </summary>
    public void OpenChest(int amount)
    {
        if (player.chest.ClientOpenChest(select, amount))
            chest.Open();
    }

    public void CloseChest() => chest.Shut();

    public override void Refresh()
    {
        chestSlots.Show(rarities, (cell, _, rarity) =>
        {
            cell.SetData(Owned(rarity), isSelect: rarity == select);
            cell.SetListener(() => Choose(rarity));
        });
        var chosen = Owned(select);
        (chest.Picture, textChest.Text) = (chosen.icon, chosen.itemName);
        RefreshMeter(player.chest);
    }

    protected override Node Template()
    {
        progressBar.Add(progressText);
        btnExchangeChest.Add(
            new Row { new Column(gap: 2, Fit.Center) { textRemain, progressBar }.Grow(), imgRewardChest }
        );
        var help = new UIHelpButton("Help_Chests");
        var actions = new Column(gap: 5)
        {
            btnExchangeChest.Padded(10, 4).Grow(),
            new Row(gap: 6) { btnTarget.Grow(), btnDisassemble.Grow(), help },
            new Row(gap: 6) { btnOpenTen.Grow(), btnOpenOne.Grow() },
        };
        var stage = new Node { chest, textChest.At(Anchor.Bottom, y: -4) }
            .On(Theme.Well)
            .Sized(width: 156);
        return new TabPanel { chestSlots, new Row { stage, actions.Grow() }.Grow() };
    }

    protected internal override void Initialize()
    {
        btnOpenOne.SetListener(() => OpenChest(1));
        btnOpenTen.SetListener(() => OpenChest(10));
        // This lambda reads select at the click, so it passes on the latest choice. The exchange
        // listener below differs: its player.chest is looked up once, here.
        btnTarget.SetListener(() => UIMgr.Show<TargetChestUI>(select));
        btnDisassemble.SetListener(() => UIMgr.Show<DisassembleUI>());
        btnExchangeChest.SetListener(player.chest.ClientExchangeChest);
        Follow(player.inventory.items);
    }

    /// <summary>
    /// Runs each frame so that the reward's pulse follows the fill that RefreshMeter last set.
    /// </summary>
    protected override void FrameTick() => imgRewardChest.Pulse(progressBar.Fill == 1);

    private Item Owned(int rarity) => player.inventory.GetItem(PlayerChest.ChestOf(rarity));

    private void Choose(int rarity)
    {
        select = rarity;
        Refresh();
    }

    private void RefreshMeter(PlayerChest meter)
    {
        var reward = Owned(meter.currentRewardType);
        // Held at zero when the coins exceed the requirement: 130 of 100 leaves 0 missing, while
        // 70 of 100 leaves 30. Zero also gives the exchange button its chosen background below.
        var missing = Math.Max(meter.requireCoin - meter.coin, 0);
        progressBar.Fill = meter.requirePercent;
        progressText.Text = $"{meter.coin}/{meter.requireCoin}";
        textRemain.Text = $"还差{missing}积分领取{reward.itemName}";
        imgRewardChest.Picture = reward.icon;
        btnExchangeChest.Background = missing == 0 ? Theme.Chosen : Theme.Card;
    }
}
