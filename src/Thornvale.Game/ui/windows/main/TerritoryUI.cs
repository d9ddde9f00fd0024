namespace Thornvale.Game;

/// <summary>The entrances to what the player owns and builds up.</summary>
[UI(UIType.Main)]
public sealed class TerritoryUI() : EntrancePanelUI(Entrances.Territory);
