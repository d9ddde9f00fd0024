using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Thornvale.Engine;

/// <summary>A drawing from the content folder, read when it is first needed.</summary>
public sealed class Picture
{
    private readonly string file;
    private readonly string? layerId;
    private readonly Dictionary<string, Picture?> layers = [];

    internal Picture(string name, string file, string? layerId = null) =>
        (Name, this.file, this.layerId) = (name, file, layerId);

    public string Name { get; }

    public bool Exists => File.Exists(file);

    /// <summary>Width over height.</summary>
    public float Aspect => Drawing.CullRect.Width / Drawing.CullRect.Height;

    /// <summary>The point that a layer turns about, as a share of the picture's width and height.</summary>
    public Vector2 Pivot { get; private init; } = new(0.5f);

    /// <summary>A layer's place in its picture's drawing order: the greater lies over the lesser.</summary>
    public int Depth { get; private init; }

    internal SKPicture Drawing => field ??= Read();

    /// <summary>The top-level element with this id alone, in the same view box, so that it can move by itself.</summary>
    public Picture? Layer(string id)
    {
        if (!layers.TryGetValue(id, out var layer))
            layers[id] = layer = FindLayer(id);
        return layer;
    }

    internal void ReadWithLayers()
    {
        _ = Drawing;
        foreach (var id in ReadMarkup().Elements().Select(IdOf).OfType<string>())
            _ = Layer(id)?.Drawing;
    }

    private SKPicture Read()
    {
        // Recorded anew, so that the document, which is many times its size, need not be kept.
        using var document = SKSvg.CreateFromSvg(ReadMarkup().ToString());
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(document.Picture!.CullRect).DrawPicture(document.Picture);
        return recorder.EndRecording();
    }

    private Picture? FindLayer(string id)
    {
        var markup = ReadMarkup();
        if (markup.Elements().FirstOrDefault(part => IdOf(part) == id) is not { } element)
            return null;
        var box = Numbers(markup, "viewBox");
        return new Picture($"{Name}#{id}", file, id)
        {
            Depth = element.ElementsBeforeSelf().Count(),
            Pivot = Numbers(element, "data-pivot") is [var x, var y] ? new(x / box[2], y / box[3]) : Pivot,
        };
    }

    private XElement ReadMarkup()
    {
        // The content check reports a missing file; a player is better served by a gap than by a crash.
        if (!Exists)
            return XElement.Parse("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"/>""");

        var markup = XElement.Load(file);
        if (layerId is not null)
            markup.Elements().Where(part => part.Name.LocalName != "defs" && IdOf(part) != layerId).Remove();
        return markup;
    }

    private static string? IdOf(XElement element) => element.Attribute("id")?.Value;

    private static float[] Numbers(XElement element, string attribute) =>
        Array.ConvertAll(
            element.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [],
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );
}
