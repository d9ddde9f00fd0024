/*
 * Lets the player set rarity limits for automatic dismantling and the energy level below which
 * stored energy is used. InitAuto copies the saved choices into the local player, and the window
 * then reads its values from the player, not from the saved settings. Each slider move updates the
 * player, saves the value under its key and redraws the texts.
 */
namespace Thornvale.Game;

/// <summary>Sets which new gear is dismantled at once, and when stored energy is used.</summary>
[UI(UIType.Window)]
public sealed class AutoSettingUI : WindowUI
{
    /// <summary>
    /// One below the lowest rarity a limit can name, so the far left of a slider turns dismantling
    /// off.
    /// </summary>
    private const int Never = -1;
    private const int HighestEnergyFloor = 230;
    private const string NeverText = "不自动分解";

    /// <summary>
    /// Slider values are cast straight to Rarity, so each whole number from 0 to the maximum should
    /// be a defined rarity. An undefined one would appear in the text as a bare number.
    /// </summary>
    private readonly Slider sliderEquipment = new(Never, (int)Rarity.传说);
    private readonly Slider sliderRing = new(Never, (int)HeroRarity.白银);
    private readonly Slider sliderEnergy = new(0, HighestEnergyFloor);
    private readonly Label textEquipment = new("", Theme.Strong, Fit.Start);
    private readonly Label textRing = new("", Theme.Strong, Fit.Start);
    private readonly Label textEnergy = new("", Theme.Strong, Fit.Start);

    /// <summary>Applies the device's saved choices to the player who has just logged in.</summary>
    public static void InitAuto()
    {
        var local = Player.localPlayer;
        // Without a saved choice both limits fall back to Never, so nothing is dismantled until
        // the player asks for it.
        local.clientToServer.autoEquipment = SavedSettings.GetInt(SettingKeys.AutoEquipment, Never);
        local.clientToServer.autoRing = SavedSettings.GetInt(SettingKeys.AutoRing, Never);
        local.autoEnergy = SavedSettings.GetInt(SettingKeys.AutoEnergy);
    }

    public override void Refresh()
    {
        // Never becomes a Rarity of -1, which has no name or colour, so Refresh tests for values
        // below 0 before it uses either.
        var equipment = (Rarity)player.clientToServer.autoEquipment;
        var ring = (HeroRarity)player.clientToServer.autoRing;
        textEquipment.Text =
            equipment < 0
                ? NeverText
                : $"自动分解{equipment}及以下装备".AddColor(RarityCfg.RarityToColor(equipment));
        textRing.Text =
            ring < 0 ? NeverText : $"自动分解{ring}及以下戒指".AddColor(RarityCfg.HeroRarityToColor(ring));
        textEnergy.Text = $"体力小于{player.autoEnergy}时自动使用后备体力";
    }

    protected override Node Template() =>
        new Dialog("自动设置", help: "Help_AutoSettings")
        {
            Card("装备", "items/Cuirass_3", textEquipment, sliderEquipment),
            Card("戒指", "entrances/Rings", textRing, sliderRing),
            Card("体力", "items/Energy", textEnergy, sliderEnergy),
        };

    protected internal override void Initialize()
    {
        // The two limit listeners write to the object fetched here, while Refresh reads
        // player.clientToServer afresh. The texts follow the sliders only as long as both are the
        // same object.
        var limits = player.clientToServer;
        Bind(sliderEquipment, SettingKeys.AutoEquipment, limits.autoEquipment, to =>
            limits.autoEquipment = to
        );
        Bind(sliderRing, SettingKeys.AutoRing, limits.autoRing, to => limits.autoRing = to);
        Bind(sliderEnergy, SettingKeys.AutoEnergy, player.autoEnergy, to => player.autoEnergy = to);
    }

    private static Row Card(string subject, string picture, Label text, Slider slider) =>
        new Row(gap: 14)
        {
            new Column(gap: 0) { new Image(picture, 60), new Label(subject, Theme.Quiet) },
            new Column(gap: 4, Fit.Center) { text, slider }.Grow(),
        }.AsCard();

    /// <summary>
    /// The slider gets its value silently and before its listener, so opening the window saves
    /// nothing. On a move, apply must run before Refresh, because the texts are built from the
    /// player's values.
    /// </summary>
    private void Bind(Slider slider, string key, int current, Action<int> apply)
    {
        slider.SetSilently(current);
        slider.SetListener(value =>
        {
            apply(value);
            SavedSettings.Set(key, value);
            Refresh();
        });
    }
}
