namespace Thornvale.Game;

/// <summary>The definition of a buff.</summary>
public abstract class ScriptableBuff : Asset
{
    public virtual string ToolTip(int level) => LangMgr.GetLang(TipKey);
}
