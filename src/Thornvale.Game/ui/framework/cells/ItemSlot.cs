namespace Thornvale.Game;

/// <summary>The square cell that shows a thing: its icon on its rarity's frame, an amount, and marks.</summary>
public sealed partial class ItemSlot : Button
{
    public const float Regular = 84;
    public const float Small = 64;

    public ItemSlot(float size = Regular)
    {
        var mark = MathF.Round(size * 0.34f);
        itemIcon = new Image().Square(MathF.Round(size * 0.78f));
        imgAdd = new Image("ui/Plus", mark).Hidden();
        imgHero = new Image()
            .On(Theme.Glass with { Radius = mark })
            .Square(mark + 6)
            .At(Anchor.TopLeft, -3, -3);
        imgLock = new Image().Square(mark).At(Anchor.TopRight, 1, -1);
        checkMark = new Node { new Image("ui/Check", size / 2) }.On(
            Theme.Glass with
            {
                Fill = Theme.Shade.Fill,
            }
        );
        textAmount = new AmountTag(size);

        this.Square(size);
        Node[] parts =
        [
            ground,
            imgRarity,
            itemIcon,
            imgAdd,
            textAmount,
            checkMark,
            // Over the check mark's shade, which would dim it.
            textDescribe,
            select,
            imgHero,
            imgLock,
            redPoint,
        ];
        foreach (var part in parts)
            Add(part);
        ClearData();
    }

    public Image itemIcon { get; }

    public Image imgRarity { get; } = new();

    /// <summary>The amount, level or need, in the lower corner.</summary>
    public Label textAmount { get; }

    public Image imgHero { get; }

    /// <summary>The plus of an empty cell. Only windows show and hide it.</summary>
    public Image imgAdd { get; }

    /// <summary>The lock, or in a lineup the hero's element.</summary>
    public Image imgLock { get; }

    public Node select { get; } = new SelectionRing();

    public Node checkMark { get; }

    /// <summary>Made when first asked for, since most cells are never dragged.</summary>
    public UIDragAndDropable drag => field ??= Add(new UIDragAndDropable(itemIcon));

    private Node ground { get; } = new Node().On(Theme.Socket).Hidden();

    private Label textDescribe { get; } = new Label("", Theme.OutlinedSmall).At(Anchor.AcrossTop, 0, 3);

    private Node redPoint { get; } = new Node().On(Theme.Badge).Square(18).At(Anchor.TopRight, 3, -3);

    /// <summary>Empties the cell and drops its click.</summary>
    public void ClearData()
    {
        itemIcon.Picture = imgHero.Picture = null;
        itemIcon.Tint = Color.White;
        SetFrame(null);
        SetListener(null);
        textAmount.Text = "";
        ClearDescribe();
        imgHero.Active = imgLock.Active = select.Active = checkMark.Active = redPoint.Active = false;
    }

    /// <summary>Writes along the top, beside the corner mark if there is one.</summary>
    public void SetDescribe(string describe)
    {
        textDescribe.Text = describe;
        textDescribe.Background = describe == "" ? null : Theme.Glass;
        textDescribe.Padding = new Insets(0, 0, imgLock.Active ? imgLock.Width ?? 0 : 0, 0);
    }

    public void ClearDescribe() => SetDescribe("");

    public void SetRedPoint(bool isTrue) => redPoint.Active = isTrue;

    private void Show(Picture? icon, Picture? frame = null, string amount = "", Action? click = null)
    {
        ClearData();
        itemIcon.Picture = icon;
        SetFrame(frame);
        textAmount.Text = amount;
        SetListener(click);
    }

    public void SetFrame(Picture? frame)
    {
        imgRarity.Picture = frame;
        (imgRarity.Active, ground.Active) = (frame is not null, frame is null);
    }

    private void MarkWearer(int heroId, bool locked = false)
    {
        imgHero.Picture = HeroCfg.heroDic.GetValueOrDefault(heroId)?.icon;
        imgHero.Active = imgHero.Picture is not null;
        if (locked)
            MarkCorner(Resources.Picture("ui/Lock"));
    }

    private void MarkCorner(Picture picture) => (imgLock.Picture, imgLock.Active) = (picture, true);
}
