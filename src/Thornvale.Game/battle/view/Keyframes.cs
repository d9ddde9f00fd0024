namespace Thornvale.Game;

/// <summary>A value that runs straight from key to key, and rests before the first and after the last.</summary>
internal sealed class Keyframes(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(
                    from.Value,
                    to.Value,
                    Math.Max(0, time - from.Time) / (to.Time - from.Time)
                );
        }
        return keys[^1].Value;
    }
}
