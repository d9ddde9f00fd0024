namespace Thornvale.Game;

/// <summary>As a child of a button, repeats its click for as long as it is held.</summary>
public sealed class ButtonHoldTrigger(float delay = 1, float repeat = 0.1f) : SceneObject
{
    private Job? holding;

    private Button button => (Button)Parent!;

    protected override void OnCreated()
    {
        button.HoldStarted += OnHoldStart;
        button.HoldEnded += OnHoldEnd;
    }

    private void OnHoldStart() => holding = Every(delay, repeat, HoldEventTrigger);

    private void OnHoldEnd() => holding?.Cancel();

    private void HoldEventTrigger()
    {
        if (button.Interactable)
            button.Click();
    }
}
