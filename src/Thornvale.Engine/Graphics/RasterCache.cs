namespace Thornvale.Engine;

/// <summary>
/// Keeps the rasters that are in use. When the recent ones outgrow their room they become the older ones, and
/// those that nobody has asked for since the last time are dropped.
/// </summary>
/// <param name="screens">The room, in screens full of pixels. It must hold more than any one frame asks for.</param>
internal sealed class RasterCache<TKey>(float screens, Func<TKey, float, Raster> rasterise)
    where TKey : notnull
{
    private Dictionary<TKey, Raster> recent = [];
    private Dictionary<TKey, Raster> older = [];
    private long recentPixels;

    /// <summary>The result may be used until the next call.</summary>
    public Raster Get(TKey key, float density)
    {
        if (recent.TryGetValue(key, out var raster))
            return raster;

        if (!older.Remove(key, out raster))
            raster = rasterise(key, density);
        if (recentPixels > screens * Screen.Size.X * Screen.Size.Y * density * density)
            Age();
        recentPixels += raster.Pixels;
        return recent[key] = raster;
    }

    private void Age()
    {
        foreach (var raster in older.Values)
            raster.Image.Dispose();
        older.Clear();
        (recent, older, recentPixels) = (older, recent, 0);
    }
}
