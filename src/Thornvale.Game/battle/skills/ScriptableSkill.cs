namespace Thornvale.Game;

/// <summary>The definition of a skill.</summary>
public abstract class ScriptableSkill : Asset
{
    public Picture? icon { get; init; }

    public virtual string ToolTip(int level) => LangMgr.GetLang(TipKey);
}
