namespace Thornvale.Game;

/// <summary>What a gem's next level brings, what an attempt at it costs, and how likely that is to succeed.</summary>
[UI(UIType.Window)]
public sealed class GemUpgradeUI : WindowUI
{
    private readonly ItemSlot gemSlot = new(120);
    private readonly Label textName = new("", Theme.Heading);
    private readonly Label textLevel = new("", Theme.Strong);
    private readonly Label textMainAttr = new();
    private readonly Label textAttr = new("", Theme.Outlined);
    private readonly Bar chance = new(Theme.Green, height: 28);
    private readonly ConsumeSlot consume = new();
    private readonly Button btnUpgrade = new("强化", Theme.Primary.Large);
    private readonly SyncedList<GemData> gemData = player.gem.gemData;

    /// <summary>The gems before the latest change: an attempt's outcome is told only by how they differ.</summary>
    private GemData[] known = [];

    /// <param name="id">The gem's index among the player's gems.</param>
    public static void ShowGemUpgrade(int id) => UIMgr.Show<GemUpgradeUI>(id);

    protected override Node Template() =>
        new Dialog("强化宝石", Dialog.Narrow)
        {
            new Showcase(gemSlot),
            textName,
            new Column(gap: 4) { textLevel, textMainAttr }.AsCard(),
            chance.With(bar => bar.Add(textAttr)),
            consume,
            btnUpgrade.At(Anchor.Center),
        };

    protected internal override void Initialize()
    {
        known = [.. gemData];
        gemData.Changed += OnGemsChanged;
        Follow(player.inventory.items);
    }

    protected override void Release() => gemData.Changed -= OnGemsChanged;

    public override void Refresh()
    {
        var index = GetIndexData();
        if (!gemData.TryGetValue(index, out var gem))
            return;

        var info = GemCfg.AllGem[gem.type];
        // Counted wide: an edited save may hold a gem at the largest int, whose next level would wrap.
        var next = gem.level + 1L;
        var cost = PlayerGem.Consume(gem.level);
        var percent = (gem.exp + 1f) * 100 / next;
        gemSlot.SetData(gem);
        textName.Text = info.gemName;
        textLevel.Text = $"等级 {MyUtils.TextNumberA2B($"{gem.level}", $"{next}")}";
        textMainAttr.Text = $"{info.attr.type}{MyUtils.TextNumberA2B(Bonus(gem.level), Bonus(next))}";
        textAttr.Text = $"成功率{percent:f2}%";
        chance.Fill = percent / 100;
        consume.SetData(cost);
        btnUpgrade.Style = Theme.MainAction(player.inventory.IsEnough(cost));
        btnUpgrade.SetListener(() => player.gem.ClientAddGemLevel(index));

        string Bonus(long at) =>
            GetFormatAttrValue(info.attr.type, int.CreateSaturating(info.attr.baseLevelRate * at));
    }

    private void OnGemsChanged()
    {
        foreach (var (oldGem, newGem) in known.Zip(gemData))
            if (Active && oldGem != newGem)
                RefreshLevelUp(oldGem, newGem);
        known = [.. gemData];
    }

    private void RefreshLevelUp(GemData oldGem, GemData newGem)
    {
        if (newGem.level > oldGem.level)
        {
            PopupMessagePool.ShowMessage("强化成功", MessageType.success);
            gemSlot.PopIn(from: 1.3f, seconds: 0.3f);
        }
        else
            PopupMessagePool.ShowMessage("强化失败", MessageType.fail);
        Refresh();
    }
}
