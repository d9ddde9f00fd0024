using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Thornvale.Net;

/// <summary>
/// Knows how each type travels. The basic types are here; an assembly's generated <c>RecordCodec</c> adds
/// its records, enumerations and lists when the assembly is loaded.
/// </summary>
public static class Codec
{
    private static readonly ConcurrentDictionary<Type, Func<NetworkReader, object?>> BoxedReaders = new();

    static Codec()
    {
        Register<bool>((writer, value) => writer.WriteBool(value), reader => reader.ReadBool());
        Register<int>((writer, value) => writer.WriteInt32(value), reader => reader.ReadInt32());
        Register<long>((writer, value) => writer.WriteInt64(value), reader => reader.ReadInt64());
        Register<string?>((writer, value) => writer.WriteString(value), reader => reader.ReadString());
        Register<byte[]?>((writer, value) => writer.WriteBytes(value), reader => reader.ReadBytes());
    }

    public static void Register<T>(Action<NetworkWriter, T> write, Func<NetworkReader, T> read)
    {
        Entry<T>.Instance = new(write, read);
        BoxedReaders[typeof(T)] = reader => read(reader);
    }

    internal static Entry<T> For<T>() => Entry<T>.Instance ?? Load<T>();

    internal static object? ReadBoxed(Type type, NetworkReader reader) => BoxedReaders[type](reader);

    private static Entry<T> Load<T>()
    {
        // Merely naming a type does not run its assembly's registrations.
        RuntimeHelpers.RunModuleConstructor(typeof(T).Module.ModuleHandle);
        return Entry<T>.Instance
            ?? throw new InvalidOperationException(
                $"{typeof(T)} is not a [Message], and no call or synchronised member uses it."
            );
    }

    internal sealed record Entry<T>(Action<NetworkWriter, T> Write, Func<NetworkReader, T> Read)
    {
        public static Entry<T>? Instance { get; set; }
    }
}
