namespace Thornvale.Game;

[UI(UIType.Window)]
public sealed class HeroCardInfoUI : WindowUI
{
    public static void ShowHeroCardInfo(Hero hero) => UIMgr.Show<HeroCardInfoUI>(hero);

    protected override Node Template() => new Dialog("英雄");
}
