namespace Thornvale.Game;

/// <summary>Compounds two rings.</summary>
[UI(UIType.Window)]
public sealed class RingCompoundUI : WindowUI
{
    public static void ClearRingData() { }

    protected override Node Template() => new();
}
