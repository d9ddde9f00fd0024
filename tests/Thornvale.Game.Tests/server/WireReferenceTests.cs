/*
 * Holds the wire format to docs/wire-reference.md. Declarations builds the expected lines by
 * reflection: components with their synced members, then records, then remote calls, and the first
 * test compares them with the document's indented lines. The second writes a player's changed
 * fields and an equipment record, and compares the bytes, since the order of declaration decides
 * the order on the wire.
 */
using System.Reflection;

namespace Thornvale.Game.Tests;

/// <summary>
/// Declarations make the protocol, so moving a property or renaming a parameter's type changes it. These tests
/// make that a decision, and keep the document true.
/// </summary>
public sealed class WireReferenceTests
{
    /// <summary>
    /// Non-public members are needed for the private backing fields that IsStored looks up.
    /// </summary>
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void The_reference_lists_what_the_code_declares()
    {
        var document = File.ReadLines(Path.Combine(Resources.Root, "..", "docs", "wire-reference.md"));
        // Only lines indented by four spaces are entries, so prose in the document must not be
        // indented that far.
        var listed = document.Where(line => line.StartsWith("    ")).Select(line => line.Trim()).ToList();
        var declared = Declarations().ToList();

        // Order counts as well as content. If two lines only swap places the test fails with both
        // lists in the message empty.
        Assert.True(
            listed.SequenceEqual(declared),
            $"""
            Raise the version and mend docs/wire-reference.md.
            Not listed:
            {string.Join('\n', declared.Except(listed))}
            Not declared:
            {string.Join('\n', listed.Except(declared))}
            """
        );
    }

    [Fact]
    public void Fields_and_records_travel_in_the_listed_order()
    {
        // Set in reverse on purpose: the bytes must show energy, 1, before dailyEnergy, 2,
        // whichever was assigned first.
        var player = Player.Create().Get<Player>();
        (player.dailyEnergy, player.energy) = (2, 1);
        // The constructor takes hero third, but its 5 is written after islock, because the
        // properties' order counts and not the parameters'. Each list is written as a count and
        // its elements: 1 and 7, then 0.
        var piece = new EquipmentData(
            id: 1,
            itemId: 2,
            hero: 5,
            rarity: 3,
            strength: 4,
            islock: true,
            mainAttr: 6,
            [7],
            []
        );

        Assert.Equal(
            "0C00000000000000 01000000 02000000".Replace(" ", ""),
            Hex(writer => player.WriteSyncFields(writer, initial: false))
        );
        Assert.Equal(
            "01000000 02000000 03000000 04000000 01 05000000 06000000 01000000 07000000 00000000".Replace(
                " ",
                ""
            ),
            Hex(writer => writer.Write(piece))
        );
    }

    private static string Hex(Action<NetworkWriter> write)
    {
        // The hex text is made before the rented writer is disposed, so no caller holds on to its
        // buffer.
        using var writer = NetworkWriter.Rent();
        write(writer);
        return Convert.ToHexString(writer.Written);
    }

    private static IEnumerable<string> Declarations()
    {
        // The player comes first and has index 0. Reordering the scene objects or an object's
        // components changes the numbers in the listed lines.
        NetworkObject[] objects = [Player.Create(), .. MyNetworkManager.SceneObjects(new(), new())];
        var components =
            from owner in objects.Index()
            from part in owner.Item.Components.Index()
            let type = part.Item.GetType()
            let fields = PropertiesOf(type).Where(field => field.IsDefined(typeof(SyncedAttribute)))
            let collections = PropertiesOf(type).Where(IsCollection)
            select $"{owner.Index}.{part.Index} {Describe(type, fields.Concat(collections))}";
        // Takes each record type from the second parameter of a Write method, after the writer.
        // Sorting by name keeps the list independent of the order in which reflection returns
        // methods.
        var records =
            from writer in typeof(RecordCodec).GetMethods()
            where writer.Name.StartsWith("Write")
            let type = writer.GetParameters()[1].ParameterType
            where type is { IsValueType: true, IsEnum: false }
            orderby type.Name
            select Describe(type, PropertiesOf(type).Where(IsStored));
        var calls = RemoteCalls.In(typeof(Player).Assembly).Select(call => $"{call.Id} {call.Signature}");
        return [.. components, .. records, .. calls];
    }

    /// <summary>
    /// Reflection promises no order for properties, so they are sorted by metadata token, which
    /// follows the order of declaration within a type.
    /// </summary>
    private static IEnumerable<PropertyInfo> PropertiesOf(Type type) =>
        type.GetProperties(Members).OrderBy(property => property.MetadataToken);

    private static bool IsCollection(PropertyInfo property) =>
        property.PropertyType.IsSubclassOf(typeof(SyncedCollection)) && IsStored(property);

    /// <summary>
    /// An auto-property has a backing field of this name and a computed one has none, so computed
    /// properties stay out. The declaring type is asked because a derived type does not return its
    /// base's private fields.
    /// </summary>
    private static bool IsStored(PropertyInfo property) =>
        property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Members) is not null;

    private static string Describe(Type type, IEnumerable<PropertyInfo> members) =>
        $"{type.Name}({string.Join(", ", members.Select(member => $"{NameOf(member.PropertyType)} {member.Name}"))})";

    /// <summary>
    /// Generic types are named by their number of arguments alone, and nested ones by recursion: a
    /// type with an int and a string argument gives dictionary&lt;int, string&gt;.
    /// </summary>
    private static string NameOf(Type type) =>
        type.GenericTypeArguments switch
        {
            [var element] => $"list<{NameOf(element)}>",
            [var key, var value] => $"dictionary<{NameOf(key)}, {NameOf(value)}>",
            _ => type.Name switch
            {
                nameof(Int32) => "int",
                nameof(Int64) => "long",
                nameof(Boolean) => "bool",
                nameof(String) => "string",
                "Byte[]" => "byte[]",
                var name => name,
            },
        };
}
