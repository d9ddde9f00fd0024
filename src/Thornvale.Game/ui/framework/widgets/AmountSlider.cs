namespace Thornvale.Game;

/// <summary>A slider between a minus and a plus, for an amount that must be hit exactly.</summary>
public sealed class AmountSlider : Row
{
    public AmountSlider()
    {
        Add(Stepper("ui/Minus", -1));
        Add(slider.Grow());
        Add(Stepper("ui/Plus", 1));
    }

    public Slider slider { get; } = new();

    private IconButton Stepper(string picture, int step)
    {
        var button = new IconButton(picture) { new ButtonHoldTrigger(delay: 0.4f) };
        button.SetListener(() => slider.Value = int.CreateSaturating((long)slider.Value + step));
        return button;
    }
}
