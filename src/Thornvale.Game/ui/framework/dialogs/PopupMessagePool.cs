namespace Thornvale.Game;

/// <summary>Shows floating messages: how the game says why it refuses, and what was gained.</summary>
public sealed class PopupMessagePool : Singleton<PopupMessagePool>
{
    private const int Capacity = 10;
    private const int MaxIdle = 20;

    private readonly Dictionary<MessageType, ObjectPool<PopupMessageUI>> pool = [];

    /// <summary>Raised for every line shown.</summary>
    public event Action<MessageAndType>? Shown;

    public static void ShowMessage(string message, MessageType type) =>
        I.Play(new MessageAndType(message, type), 0);

    /// <summary>Several lines at once, each above the one before.</summary>
    public static void ShowMessage(IEnumerable<MessageAndType> lines)
    {
        foreach (var (height, line) in lines.Index())
            I.Play(line, height);
    }

    public static void ShowRewardMessage(RewardData reward) =>
        ShowMessage($"获得{LangMgr.GetLang(reward.itemId.ToString())}×{reward.amount}", MessageType.reward);

    protected override void OnCreated()
    {
        base.OnCreated();
        // One layer above the dialogs, whose shade would dim a message shown just before them.
        var layer = Screen.Current.Layer((int)UIType.Popup + 1);
        foreach (var type in Enum.GetValues<MessageType>())
            pool[type] = new ObjectPool<PopupMessageUI>(
                () => layer.Add(new PopupMessageUI(type)),
                message => message.Active = true,
                message => message.Active = false,
                message => message.Destroy(),
                collectionCheck: true,
                Capacity,
                MaxIdle
            );
    }

    private void Play(MessageAndType line, int height)
    {
        var message = pool[line.type].Get();
        message.PlayAnimation(line.message, height).Then(() => pool[message.type].Release(message));
        Shown?.Invoke(line);
    }
}
