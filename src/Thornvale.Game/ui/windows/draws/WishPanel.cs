/*
 * Shows a draw's wishes as cards beside a button or, before enough draws have been made, a
 * progress bar in the place of the cards. SetData fetches the banner afresh, and its local
 * functions capture it, so a later change shows only after another call. Edit answers both the
 * button and the empty places.
 */
namespace Thornvale.Game;

/// <summary>The wishes of a draw as cards or, until they are open, the progress towards them.</summary>
public sealed class WishPanel : Row
{
    private readonly CellGrid<HeroCardSlot> GoldCardGrid = new(DrawRules.MaxWishes, () =>
        new HeroCardSlot(96)
    );
    private readonly Label textWish = Paragraph(align: Fit.Center);
    private readonly Bar progress = new(Theme.Gold, height: 16);
    private readonly Column locked;
    private readonly Button btnWish =
    [
        new Column(gap: 2, Fit.Center)
        {
            new Image("entrances/Wish", 68),
            new Label("许愿单", Theme.Heading),
        },
    ];

    public WishPanel()
        : base(gap: 16)
    {
        this.On(Theme.Card).Padded(16, 8).Sized(height: 144);
        Add(btnWish.Sized(96));
        Add(GoldCardGrid.Grow());
        locked = Add(new Column(gap: 10, Fit.Center) { textWish, progress }.Grow());
    }

    /// <param name="type">As <see cref="DrawBanner.Of"/> takes it.</param>
    public void SetData(int type)
    {
        var banner = DrawBanner.Of(type);
        (GoldCardGrid.Active, locked.Active) = (banner.CanWish, !banner.CanWish);
        textWish.Text = $"{banner.WishCondition}\n当前进度（{banner.Drawn}/{DrawBanner.DrawsForWishes}）";
        // 20 draws of 50 fill 0.4 of the bar. From 50 on the bar is hidden.
        progress.Fill = (float)banner.Drawn / DrawBanner.DrawsForWishes;
        btnWish.SetListener(Edit);
        GoldCardGrid.Show(Enumerable.Range(0, DrawRules.MaxWishes), ShowWish);

        void ShowWish(HeroCardSlot card, int rank)
        {
            // Two wishes fill ranks 0 and 1, and rank 2 falls through to the plus. A saved id that
            // names no card does the same.
            if (rank < banner.Wishes.Count && banner.FindFace(banner.Wishes[rank]) is { } face)
            {
                card.SetData(face);
                return;
            }
            card.ClearData();
            card.SetListener(Edit);
        }

        void Edit()
        {
            // The button stays in view while the wishes are locked, and a press then tells the
            // condition.
            if (banner.CanWish)
                WishUI.ShowWish(type);
            else
                PopupMessagePool.ShowMessage(banner.WishCondition, MessageType.info);
        }
    }
}
