/*
 * Turns YAML nodes into property values, choosing the conversion by the property's type. Fill
 * walks a map and hands each node to Read, which branches into lists, scalars, flags, vectors and
 * rows; a row calls Fill again, so rows can nest. References are looked up among the ContentSet's
 * definitions, so those must be declared before filling starts. A bad node is reported and read as
 * null, which lets one pass collect many problems.
 */
using System.Reflection;
using YamlDotNet.RepresentationModel;

namespace Thornvale.Game;

/// <summary>Fills objects from the YAML of one file, guided by the types of their properties.</summary>
internal sealed class FieldReader(ContentSet content, ContentFile file)
{
    public void Fill(object target, YamlMappingNode map, string? except = null)
    {
        var fields = ContentField.Of(target.GetType());
        foreach (var (key, node) in map)
        {
            var name = key.ToString();
            // SetValue turns null into the default of a value type, so a rejected int becomes 0
            // and reading goes on.
            if (fields.TryGetValue(name, out var field))
                field.Property.SetValue(target, Read(field.Property.PropertyType, node));
            else if (name != except)
                file.Report(key, $"{target.GetType().Name} has no field '{name}'");
        }

        foreach (var (name, field) in fields)
            if (!map.Children.ContainsKey(name))
                FillOmitted(target, field, map);
    }

    private static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(IReadOnlyList<>)
            ? type.GenericTypeArguments[0]
            : null;

    /// <summary>
    /// An omitted field passes if it is not required and is either nullable or already set. An int
    /// is never null, so leaving out an optional one keeps its present value without a report.
    /// </summary>
    private void FillOmitted(object target, ContentField field, YamlNode map)
    {
        var property = field.Property;
        if (!field.IsRequired && (field.IsNullable || property.GetValue(target) is not null))
            return;
        // A list in a record struct starts as null; an empty array spares its readers a null
        // check.
        if (!field.IsRequired && ElementOf(property.PropertyType) is { } element)
            property.SetValue(target, Array.CreateInstance(element, 0));
        else
            file.Report(map, $"{target.GetType().Name} needs the field '{property.Name}'");
    }

    /// <summary>The node as a value of the type; null once a problem has been reported.</summary>
    private object? Read(Type type, YamlNode node)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (ElementOf(type) is { } element)
            return node is YamlSequenceNode list ? ReadList(element, list) : Reject(node, "expected a list");

        return node switch
        {
            YamlScalarNode => ReadScalar(type, node),
            YamlSequenceNode flags when type.IsDefined(typeof(FlagsAttribute)) => ReadFlags(type, flags),
            YamlSequenceNode { Children.Count: 2 } pair when type == typeof(Vector2) => new Vector2(
                (float[])ReadList(typeof(float), pair)
            ),
            YamlMappingNode map when IsRow(type) => ReadRow(type, map),
            _ => Reject(node, $"expected {Describe(type)}"),
        };
    }

    private static bool IsReference(Type type) =>
        type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(SceneObject));

    private static bool IsRow(Type type) =>
        type.Assembly == typeof(Asset).Assembly && !type.IsEnum && !type.IsAbstract && !IsReference(type);

    private static string Describe(Type type) =>
        IsReference(type) ? $"the name of a {type.Name}"
        : IsRow(type) ? $"the fields of a {type.Name}"
        : ScalarParser.Describe(type);

    private object? ReadScalar(Type type, YamlNode node)
    {
        var text = node.ToString();
        if (IsReference(type))
            return ReadReference(type, node);
        if (type == typeof(Picture))
            return content.UsePicture(text, file.PlaceOf(node));
        if (type == typeof(Sound))
            return content.UseSound(text, file.PlaceOf(node));
        return ScalarParser.Parse(type, text) ?? Reject(node, $"'{text}' is not {Describe(type)}");
    }

    /// <summary>
    /// A definition that fits the field's type is used itself; otherwise its template is tried. The
    /// interface is covariant, so a source of any SceneObject subclass matches here.
    /// </summary>
    private object? ReadReference(Type type, YamlNode node)
    {
        if (!content.Definitions.TryGetValue(node.ToString(), out var asset))
            return Reject(node, $"nothing is named '{node}'");
        if (type.IsInstanceOfType(asset))
            return asset;
        if (asset is ITemplateSource<SceneObject> source && type.IsInstanceOfType(source.Template))
            return source.Template;
        return Reject(node, $"{asset} is a {asset.GetType().Name}, not a {type.Name}");
    }

    private Array ReadList(Type element, YamlSequenceNode nodes)
    {
        var list = Array.CreateInstance(element, nodes.Children.Count);
        // A rejected element leaves null or the default in its slot, so the later ones keep their
        // positions.
        for (var i = 0; i < list.Length; i++)
            list.SetValue(Read(element, nodes[i]), i);
        return list;
    }

    /// <summary>
    /// Names with the values 1 and 4 combine to 5. A rejected name converts from null to 0 and adds
    /// no bit, and an empty list gives 0.
    /// </summary>
    private object ReadFlags(Type type, YamlSequenceNode nodes) =>
        Enum.ToObject(type, nodes.Aggregate(0, (bits, node) => bits | Convert.ToInt32(Read(type, node))));

    private object ReadRow(Type type, YamlMappingNode map)
    {
        // A struct is boxed here, and Fill sets its properties inside that box; unboxing it
        // earlier would fill a copy.
        var row = Activator.CreateInstance(type)!;
        Fill(row, map);
        return row;
    }

    private object? Reject(YamlNode node, string problem)
    {
        file.Report(node, problem);
        return null;
    }
}
