/*
 * Sends a typed redeem code to the player object. The button and the field's Submitted event both
 * run Enter, which ignores empty input and waits until canNextRiskyActionTime allows another
 * action.
 */
namespace Thornvale.Game;

/// <summary>Takes a redeem code.</summary>
[UI(UIType.Window)]
public sealed class CouponUI : WindowUI
{
    private readonly InputField couponInput = new() { Placeholder = "请输入兑换码" };
    private readonly Button btnEnter = new("兑换", Theme.Primary);

    public override void Show(object?[] data)
    {
        base.Show(data);
        couponInput.Focus();
    }

    protected override Node Template() =>
        new Dialog("兑换码", Dialog.Narrow, help: "Help_Coupons")
        {
            new Showcase(new Image("entrances/Coupon", 128), height: 150),
            couponInput,
            btnEnter.At(Anchor.Center),
        };

    protected internal override void Initialize()
    {
        btnEnter.SetListener(Enter);
        couponInput.Submitted += Enter;
    }

    /// <summary>
    /// Polled on each frame, so the button comes back by itself once the next action is allowed.
    /// </summary>
    protected override void FrameTick() => btnEnter.Interactable = player.canNextRiskyActionTime;

    private void Enter()
    {
        // The time check is repeated here because Submitted reaches this method without passing
        // through the button.
        if (couponInput.Value == "" || !player.canNextRiskyActionTime)
            return;

        player.ClientEnterCoupon(couponInput.Value);
        couponInput.Value = "";
    }
}
