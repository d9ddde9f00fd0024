namespace Thornvale.Game;

/// <summary>A table of the game: <c>ScriptableGemCfg</c> is read from <c>config/GemConfig.yaml</c>.</summary>
public abstract class ConfigTable : Asset
{
    internal virtual string MissingText => $"未配置{GetType().Name}";
}
