namespace Thornvale.Game;

/// <summary>A buff as the content describes it. In every callback, the target is the fighter that carries it.</summary>
public abstract class ScriptableBuff : Asset
{
    public static IReadOnlyDictionary<string, ScriptableBuff> All => GameContent.Named<ScriptableBuff>();

    public Picture? icon { get; init; }

    /// <summary>The event that takes a layer away.</summary>
    public BuffLayerType type { get; init; }

    public bool show { get; init; }

    public int maxLayer { get; init; } = 1;

    /// <summary>Seconds that a timed buff lasts.</summary>
    public float duration { get; init; }

    /// <summary>A debuff can be resisted and cleansed.</summary>
    public bool isDebuff { get; init; }

    public static ScriptableBuff GetDataByName(string name) =>
        All.GetValueOrDefault(name)
        ?? throw new KeyNotFoundException(
            $"There is no ScriptableBuff with name={name}. Make sure that all ScriptableBuff are in the Resources folder so they are loaded properly."
        );

    public virtual void OnAddBuff(Entity caster, Entity target) => OnChanged(target.buffs);

    /// <summary>Runs before the layer is taken, and once when a timed buff runs out.</summary>
    public virtual void OnReduceBuff(Entity caster, Entity target) => OnChanged(target.buffs);

    public virtual void OnRemoveBuff(Entity caster, Entity target) => OnChanged(target.buffs);

    public string ToolTip(int level) => ToolTips.Fill(TipKey, placeholder => GetValue(placeholder, level));

    /// <summary>The text for a placeholder of the tooltip; empty for one that the kind does not know.</summary>
    public virtual string GetValue(string placeholder, int level) =>
        placeholder switch
        {
            "{状态}" => LangMgr.GetLang(name),
            "{层数}" => $"{maxLayer}",
            "{持续}" => $"{duration}",
            _ => "",
        };

    public override void Check(ContentCheck check)
    {
        ToolTips.Check(check, TipKey, placeholder => GetValue(placeholder, level: 1));
        check.That(type != BuffLayerType.持续 || duration > 0, "a timed buff needs a duration");
        if (!show)
            return;
        check.That(icon is not null, "a buff that is shown needs an icon");
        check.Text(name);
        check.Text(TipKey);
    }

    /// <summary>Lets a kind that works while it is held flag the total that it contributes to.</summary>
    private protected virtual void OnChanged(Buffs carrier) { }
}
