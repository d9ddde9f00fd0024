/*
 * Shows the free, month and forever gift cards in one dialog. Refresh fills each slot from the
 * configuration entry of its type, then has RedpointMgr refresh the red points of the same three
 * cards.
 */
namespace Thornvale.Game;

/// <summary>The three cards that pay a gift every day.</summary>
[UI(UIType.Window)]
public sealed class GiftPackUI : WindowUI
{
    private readonly GiftPackSlot free = new(Theme.Green);
    private readonly GiftPackSlot month = new(Theme.Blue);
    private readonly GiftPackSlot forever = new(Theme.Gold);

    protected override Node Template() => new Dialog("礼包", help: "Help_GiftPacks") { free, month, forever };

    public override void Refresh()
    {
        free.SetData(GiftPackCfg.Get[GiftType.FreeCard]);
        month.SetData(GiftPackCfg.Get[GiftType.MonthCard]);
        forever.SetData(GiftPackCfg.Get[GiftType.ForeverCard]);
        RedpointMgr.Refresh(RedpointType.giftPack_Free);
        RedpointMgr.Refresh(RedpointType.giftPack_Month);
        RedpointMgr.Refresh(RedpointType.giftPack_Forever);
    }
}
