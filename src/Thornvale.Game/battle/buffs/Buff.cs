namespace Thornvale.Game;

/// <summary>A buff as one fighter carries it.</summary>
public readonly record struct Buff
{
    public Buff(ScriptableBuff data, int level, Entity caster, int layer, int extraLayer)
    {
        (this.data, this.level, this.caster, this.layer) = (data, level, caster, layer);
        endTime = data.duration != 0 ? Time.Now + data.duration : 0;
        maxLayer = data.maxLayer + extraLayer;
    }

    public ScriptableBuff data { get; }

    public int level { get; }

    public int layer { get; init; }

    public Entity caster { get; }

    /// <summary>Rises with each buff that the carrier is given.</summary>
    public int order { get; init; }

    /// <summary>Game time; 0 for a buff without a duration.</summary>
    public double endTime { get; }

    public int maxLayer { get; }

    public string name => data.name;

    public string buffName => LangMgr.GetLang(name);

    public Picture? image => data.icon;

    public BuffLayerType type => data.type;

    public float duration => data.duration;

    public bool show => data.show;

    public float remainTime => (float)(endTime - Time.Now);

    public float percentRemainTime => type == BuffLayerType.持续 ? remainTime / duration : 1;

    public string ToolTip => data.ToolTip(level);
}
