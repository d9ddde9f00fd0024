/*
 * Turns a component type and a method name into readable signature text by reflection. Of climbs
 * from the component to its bases until a level declares the name, then writes the return and
 * parameter types recursively.
 */
using System.Reflection;

namespace Thornvale.Net;

/// <summary>Names a method in a side guard's warning, in the form of a call's signature text.</summary>
internal static class MethodText
{
    /// <summary>
    /// With DeclaredOnly each level is searched by itself, which also finds private methods of base
    /// classes; a plain search of the component would miss those.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Of several overloads, the first declared stands for all.</summary>
    public static string Of(Type component, string name)
    {
        for (var type = component; type is not null; type = type.BaseType)
        {
            if (type.GetMethods(Declared).FirstOrDefault(method => method.Name == name) is { } method)
            {
                var parameters = Join(method.GetParameters().Select(parameter => parameter.ParameterType));
                // Uses the component's name even if a base declares the method, as RegistryWriter
                // does.
                return $"{Of(method.ReturnType)} {component.Name}::{name}({parameters})";
            }
        }

        // No level declares the name, so the text has neither types nor parentheses.
        return $"{component.Name}::{name}";
    }

    /// <summary>
    /// A ref int gives System.Int32&amp;. An IReadOnlyList is rewritten as a List first, to match
    /// the registered signature.
    /// </summary>
    private static string Of(Type type) =>
        type switch
        {
            { IsByRef: true } when type.GetElementType() is { } element => $"{Of(element)}&",
            { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(IReadOnlyList<>) => Of(
                typeof(List<>).MakeGenericType(type.GenericTypeArguments)
            ),
            { IsGenericType: true } => $"{NameOf(type)}<{Join(type.GenericTypeArguments)}>",
            _ => NameOf(type),
        };

    private static string NameOf(Type type) =>
        type.Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) == true
            ? $"{type.Namespace}.{type.Name}"
            : type.Name;

    private static string Join(IEnumerable<Type> types) => string.Join(',', types.Select(Of));
}
