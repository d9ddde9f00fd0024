namespace Thornvale.Game;

/// <summary>The data manager for game events. It holds nothing of its own.</summary>
public sealed class EventMgr : BaseDataMgr<EventMgr>;
