/*
 * Edits a copy of one draw's wish list and hands it back on closing. ShowWish sets the banner and
 * the copy, and Refresh draws the pool and the ranked places from them. A click that changes the
 * list goes through SetWishList or DropWish, and both end in Refresh. The order of the list is the
 * order of the wishes.
 */
namespace Thornvale.Game;

/// <summary>Picks up to three wishes from a draw's gold pool. However it is closed, it saves them.</summary>
[UI(UIType.Window)]
public sealed class WishUI : WindowUI
{
    private static readonly string[] rankNames = ["第一心愿", "第二心愿", "第三心愿"];

    private readonly CellGrid<CaptionedSlot> wishSlot = new(DrawRules.MaxWishes, () =>
        new CaptionedSlot(100)
    );
    private readonly CellGrid<CaptionedSlot> content = new(columns: 3, () => new CaptionedSlot(96));
    private readonly Button btnSave = new("保存", Theme.Primary);

    /// <summary>
    /// Null while no draw is being edited: Refresh then draws nothing and Close saves nothing.
    /// </summary>
    private DrawBanner? banner;
    private List<int> wishList = [];

    /// <param name="wishType">As <see cref="DrawBanner.Of"/> takes it.</param>
    public static void ShowWish(int wishType)
    {
        var window = UIMgr.Show<WishUI>();
        window.banner = DrawBanner.Of(wishType);
        // Copied, so that clicks do not alter the banner's own list before Close passes the new
        // one to SetWishes.
        window.wishList = [.. window.banner.Wishes];
        // Refresh returns at once without a banner, so it is called here, when both fields are
        // filled.
        window.Refresh();
    }

    public override void Refresh()
    {
        if (banner is null)
            return;

        var pool = banner.Rules.GoldPool();
        content.Show(pool, (cell, id) =>
        {
            var face = banner.FaceOf(id);
            ShowFace(cell.slot, face, () => SetWishList(id));
            MarkChosen(cell.slot, wishList.Contains(id));
            cell.caption.Text = face.Name;
        });
        wishSlot.Show(rankNames, (cell, name, rank) =>
        {
            cell.caption.Text = name;
            // Cleared before the early return, so that a place whose wish was dropped does not
            // keep the old face.
            cell.slot.ClearData();
            if (rank >= wishList.Count)
                return;

            var id = wishList[rank];
            var face = banner.FindFace(id);
            // A wish in the pool explains itself when pressed, since its cell in the grid can drop
            // it. One outside the pool is dropped by the press, with its face if the id still
            // names a card and without one if not.
            if (face is not null && pool.Contains(id))
            {
                ShowFace(cell.slot, face, face.Explain);
                return;
            }
            // The grid has no cell for a wish outside the pool, so its own slot is where it is dropped.
            if (face is not null)
                ShowFace(cell.slot, face, () => DropWish(rank));
            else
                cell.slot.SetListener(() => DropWish(rank));
            MarkChosen(cell.slot, true);
            cell.slot.SetDescribe("不在卡池");
        });
    }

    public override void Close(bool destroy = false)
    {
        // Saving comes before the reset, which would empty the list. After the reset a second
        // Close has no banner and so cannot save an empty list over the wishes.
        banner?.SetWishes(wishList);
        (banner, wishList) = (null, []);
        base.Close(destroy);
    }

    protected internal override void Initialize() => btnSave.SetListener(() => Close());

    protected override Node Template() =>
        new Dialog("许愿单", Dialog.Narrow, help: "Help_Wishes")
        {
            new Stage(170) { wishSlot.Padded(20, 0).At(Anchor.Center, 0, 4) },
            Paragraph(
                "抽到黄金卡时，有一半机会是第一心愿，\n第二、第三心愿各占四分之一。",
                Theme.Quiet,
                Fit.Center
            ),
            content.InWell(),
            new Row { btnSave.Sized(200) },
        };

    private static void ShowFace(ItemSlot cell, CardFace face, Action click)
    {
        cell.SetData(face.Icon);
        cell.SetFrame(RarityCfg.HeroRarityToSprite(face.Rarity));
        cell.SetListener(click);
    }

    /// <summary>Marks a wish as the grid does: pressed again, it is dropped.</summary>
    private static void MarkChosen(ItemSlot cell, bool chosen) =>
        cell.select.Active = cell.checkMark.Active = chosen;

    /// <summary>
    /// The rank was captured in the last Refresh. It still points at the same wish because each
    /// edit of the list is followed by a new Refresh.
    /// </summary>
    private void DropWish(int rank)
    {
        wishList.RemoveAt(rank);
        Refresh();
    }

    /// <summary>Drops a wish, or adds it while there is room.</summary>
    private void SetWishList(int id)
    {
        // Remove is true if the id was listed, and the press ends there. From 7, 9 a press on 7
        // leaves 9, which moves up to first wish, and a press on 4 then gives 9, 4. When the list
        // is full, a new id changes nothing.
        if (!wishList.Remove(id) && wishList.Count < DrawRules.MaxWishes)
            wishList.Add(id);
        Refresh();
    }
}
