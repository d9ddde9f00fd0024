namespace Thornvale.Game;

/// <summary>The entrances to rewards and trade.</summary>
[UI(UIType.Main)]
public sealed class EntranceUI() : EntrancePanelUI(Entrances.More);
