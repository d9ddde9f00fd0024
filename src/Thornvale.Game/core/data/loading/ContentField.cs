using System.Reflection;
using System.Runtime.CompilerServices;

namespace Thornvale.Game;

/// <summary>A property that the content files may set.</summary>
internal sealed record ContentField(PropertyInfo Property, bool IsRequired, bool IsNullable)
{
    private static readonly Dictionary<Type, Dictionary<string, ContentField>> fieldsByType = [];
    private static readonly NullabilityInfoContext nullability = new();

    /// <summary>A type's fields by name: its properties with a public setter, but for an asset's name.</summary>
    public static IReadOnlyDictionary<string, ContentField> Of(Type type)
    {
        if (!fieldsByType.TryGetValue(type, out var fields))
            fieldsByType[type] = fields = type.GetProperties(BindingFlags.Instance | BindingFlags.Public)
                .Where(property =>
                    property.SetMethod is { IsPublic: true } && property.DeclaringType != typeof(Asset)
                )
                .ToDictionary(property => property.Name, Describe);
        return fields;
    }

    private static ContentField Describe(PropertyInfo property) =>
        new(
            property,
            property.IsDefined(typeof(RequiredMemberAttribute)),
            nullability.Create(property).ReadState == NullabilityState.Nullable
        );
}
