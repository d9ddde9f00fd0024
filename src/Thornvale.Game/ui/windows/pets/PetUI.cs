/*
 * Runs the hatchery and the collection of pets as two tabs of one dialog. Refresh shows the panel
 * of the selected tab and fills only that one, from the player's pet and inventory data. Pressing
 * the draw button calls the player's pet component, and the egg opens once a later refresh finds a
 * new pet there. Popups that would hide the animation go through AfterHatching, which keeps at
 * most one delayed action in reveal.
 */
namespace Thornvale.Game;

/// <summary>Hatches pets on its first tab, and lists the owned ones on its second.</summary>
[UI(UIType.Window)]
public sealed class PetUI : WindowUI
{
    private const int DrawTab = 0;

    private readonly TabUI tab = new("孵化", "我的宠物");
    private readonly TopSlot slot1 = new(width: 150);
    private readonly TopSlot slot2 = new(width: 150);
    private readonly HatchingEgg egg = new();
    private readonly Label textLevel = new("", Theme.Heading);
    private readonly Label textExperienceBar = new("", Theme.OutlinedSmall);
    private readonly Bar imgExperienceBar = new(Theme.Green, height: 24);
    private readonly Label textProb1 = new("", Theme.Body);
    private readonly Label textProb2 = new("", Theme.Body);
    private readonly Label textProb3 = new("", Theme.Body);
    private readonly PricedButton btnDrawPet = new("孵化", Theme.Primary.Large);
    private readonly CellGrid<CaptionedSlot> petContent = new(
        columns: 3,
        () => new CaptionedSlot(124),
        "还没有宠物，去孵化一枚宠物蛋吧"
    );
    private readonly Node[] panels;
    private Job? reveal;

    public PetUI()
    {
        imgExperienceBar.Add(textExperienceBar);
        var hatchery = new Column(gap: 10)
        {
            new Row(gap: 16) { slot1, slot2 },
            egg.Grow(),
            new Column
            {
                new Row { new Label("孵化等级", Theme.Quiet), textLevel, imgExperienceBar.Grow() },
                new Row { textProb1.Grow(), textProb2.Grow(), textProb3.Grow() },
            }.AsCard(),
            new Column(gap: 0) { autoToggleRarity, autoToggleScore }
                .On(Theme.Card)
                .Padded(12, 4),
            new Row { btnDrawPet.Sized(230) },
        };
        // A panel's place in this array is its tab index, so the order must match the captions
        // given to the TabUI and the value of DrawTab.
        panels = [hatchery, petContent.InWell()];
    }

    /// <summary>A run of hatchings is under way, in which pets that fail the toggles are released unseen.</summary>
    public bool isAuto { get; set; }

    public Toggle autoToggleRarity { get; } = new("自动放生品质更低的同种宠物");

    public Toggle autoToggleScore { get; } = new("自动放生评分更低的同种宠物");

    /// <summary>Puts off what would cover the egg until its pet is out.</summary>
    public void AfterHatching(Action action)
    {
        // Only one action can wait. A newer one replaces it, and the replaced one never runs.
        reveal?.Cancel();
        // The wait lasts for the rest of the animation, 1.4 seconds in full, so an egg opened 0.5
        // seconds ago delays the action by 0.9. It is counted in real time because the egg
        // measures its age that way. With no egg in view, a finished animation or the info window
        // already up, the action runs at once.
        if (egg.IsLive && egg.SecondsLeft > 0 && !UIMgr.IsActive<EquipmentInfoUI>())
            reveal = After(egg.SecondsLeft, action, Pace.Real);
        else
            action();
    }

    public override void Refresh()
    {
        foreach (var (index, panel) in panels.Index())
            panel.Active = index == tab.selectIndex;

        if (tab.selectIndex == DrawTab)
            RefreshDraw();
        else
            RefreshPet();
    }

    public override void Close(bool destroy = false)
    {
        // Closing ends the automatic run and drops the waiting action, which would otherwise still
        // fire after the window has gone.
        isAuto = false;
        reveal?.Cancel();
        base.Close(destroy);
    }

    protected override Node Template() =>
        new Dialog("宠物", help: "Help_Pets") { tab, panels[0].Grow(), panels[1].Grow() }.Sized(height: 830);

    protected internal override void Initialize()
    {
        Follow(player.inventory.items);
        tab.onTabChange += (_, _) => Refresh();
    }

    private static void ShowOdds(Label text, HeroRarity rarity)
    {
        // Turns a share of PerMille into a percentage, so a quarter of PerMille reads 25.0%. The
        // float factor keeps the decimal that integer division would lose.
        var percent = 100f * PlayerPet.ChanceOf(rarity, player.pet.petLevel) / PlayerPet.PerMille;
        text.Text = $"{rarity}：{percent:F1}%";
        text.Style = text.Style with { Color = RarityCfg.HeroRarityToColor(rarity) };
    }

    private void DrawPet()
    {
        // With a pet waiting, the button shows it at once.
        reveal?.Cancel();
        player.pet.ClientDrawPet();
    }

    private void RefreshPet() =>
        petContent.Show(player.pet.petDic.Values.Select(record => new Pet(record)), (cell, pet) =>
        {
            cell.slot.SetData(pet, heroIcon: true);
            cell.caption.Text = $"{pet.itemName} · 评分{pet.score}";
        });

    private void RefreshDraw()
    {
        var pets = player.pet;
        textLevel.Text = $"Lv{pets.petLevel}";
        textExperienceBar.Text = $"{pets.petExp}/{pets.maxExperience}";
        imgExperienceBar.Fill = pets.percentExperience;
        slot1.SetData(player.inventory.GetItem(ItemId.PetEgg));
        slot2.SetData(player.inventory.GetItem(ItemId.GoldCoin));
        btnDrawPet.Caption = pets.HasNewPet ? "查看宠物" : "孵化";
        // The price is one egg item plus the gold in consume. When consume is null, Offer gets
        // null in place of a price list.
        btnDrawPet.Offer(DrawPet, pets.consume is { } gold ? [PlayerPet.egg, gold] : null);
        ShowOdds(textProb1, HeroRarity.黄铜);
        ShowOdds(textProb2, HeroRarity.白银);
        ShowOdds(textProb3, HeroRarity.黄金);

        // Refreshing again with the same pet does not restart the animation, because an open egg
        // keeps its opening time. Only a refresh that finds no new pet closes it, and the next pet
        // then hatches from the start.
        if (pets.HasNewPet)
            egg.OpenEgg(new Pet(pets.newPet));
        else
            egg.CloseEgg();
    }
}
