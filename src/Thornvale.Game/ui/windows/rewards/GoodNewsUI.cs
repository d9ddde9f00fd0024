namespace Thornvale.Game;

/// <summary>
/// A window that celebrates something. Auto-play brings these up after every fight, so during it they dock
/// as a strip at the foot of the screen, where they neither cover nor dim the field, and leave by themselves.
/// </summary>
/// <param name="dockHeight">How far above the screen's lower edge the strip lies.</param>
public abstract class GoodNewsUI(string heading, string picture, float dockHeight) : WindowUI
{
    // Above the middle and lightly shaded, so that a chest opening in the panel below stays in view.
    private const float Lift = 110;
    private const float LightShade = 0.7f;

    private const double StripSeconds = 3;

    /// <summary>A press this soon after a strip appears was aimed at what the strip now covers.</summary>
    private const double ReactionSeconds = 0.8;

    private readonly Column page = new(gap: 0);
    private readonly Column frame = new(gap: 6) { Background = Theme.Panel with { Border = Theme.Gold } };
    private readonly Sunburst emblem = new(picture, side: 104, reach: 400);
    private readonly Button btnConfirm = new("确认", Theme.Primary);
    private readonly Pointer pointer = Screen.Current.Pointer;
    private double shownAt;

    public bool IsDocked { get; private set; }

    protected internal override float Dimming => IsDocked ? 0 : LightShade;

    protected Label textTitle { get; } = new(heading, Theme.Title);

    private double SecondsShown => Time.RealNow - shownAt;

    public override void Show(object?[] data)
    {
        shownAt = Time.RealNow;
        Dock(Player.HasLocalPlayer && player.autoPlay);
        base.Show(data);
        page.PopIn(from: IsDocked ? 0.96f : 0.8f, seconds: 0.22f);
    }

    /// <summary>What stands under the title.</summary>
    protected abstract Node Body();

    /// <summary>Fits the body to <see cref="IsDocked"/>.</summary>
    protected abstract void FitBody();

    protected sealed override Node Template()
    {
        btnConfirm.SetListener(() => Close());
        frame.Add(new Node { textTitle, new UICloseButton().At(Anchor.Right) });
        frame.Add(Body());
        frame.Add(btnConfirm.At(Anchor.Center, y: 4));
        page.Add(emblem);
        page.Add(frame);
        return page;
    }

    protected internal override void Initialize() => pointer.Pressing += GiveWay;

    protected override void Release() => pointer.Pressing -= GiveWay;

    protected override void FrameTick()
    {
        if (IsDocked && !player.isInCombat)
            Dock(false);
        else if (IsDocked && SecondsShown > StripSeconds)
            Close();
    }

    /// <summary>The screen beside a strip looks live, so a press there closes the strip and also takes effect.</summary>
    private void GiveWay()
    {
        if (
            Active
            && IsDocked
            && (SecondsShown < ReactionSeconds || !page.Bounds.Contains(pointer.PressedAt))
        )
            Close();
    }

    private void Dock(bool docked)
    {
        IsDocked = docked;
        emblem.Active = btnConfirm.Active = !docked;
        frame.Padding = docked ? new Insets(8, 6, 8, 8) : new Insets(16, 12, 16, 16);
        page.Width = docked ? Screen.Size.X : Dialog.Wide;
        page.At(docked ? Anchor.Bottom : Anchor.Center, y: docked ? -dockHeight : -Lift);
        FitBody();
        UIMgr.I.RefreshShade();
    }
}
