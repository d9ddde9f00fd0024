using System.Buffers.Binary;
using System.Text;

namespace Thornvale.Net;

/// <summary>
/// Decodes what a <see cref="NetworkWriter"/> wrote. The bytes are not trusted: every count and length is
/// checked against what remains, and a bad one raises <see cref="MalformedFrameException"/>.
/// </summary>
public sealed class NetworkReader(ReadOnlyMemory<byte> bytes)
{
    public ReadOnlyMemory<byte> Remaining { get; private set; } = bytes;

    /// <summary>Reads any value that has a <see cref="Codec"/>.</summary>
    public T Read<T>() => Codec.For<T>().Read(this);

    public byte ReadByte() => Take(1)[0];

    public bool ReadBool() => ReadByte() != 0;

    public ushort ReadUInt16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(sizeof(ushort)));

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));

    public ulong ReadUInt64() => unchecked((ulong)ReadInt64());

    public string? ReadString() =>
        ReadUInt16() is > 0 and var prefix ? Encoding.UTF8.GetString(Take(prefix - 1)) : null;

    public byte[]? ReadBytes() => ReadInt32() is >= 0 and var length ? Take(length).ToArray() : null;

    public IReadOnlyList<T>? ReadList<T>()
    {
        var count = ReadInt32();
        if (count < 0)
            return null;

        // An element takes at least one byte.
        Require(count);
        var list = new T[count];
        for (var i = 0; i < count; i++)
            list[i] = Read<T>();
        return list;
    }

    public void ExpectEnd()
    {
        if (!Remaining.IsEmpty)
            throw new MalformedFrameException($"{Remaining.Length} bytes are left over");
    }

    private ReadOnlySpan<byte> Take(int length)
    {
        Require(length);
        var taken = Remaining.Span[..length];
        Remaining = Remaining[length..];
        return taken;
    }

    private void Require(int length)
    {
        if (length > Remaining.Length)
            throw new MalformedFrameException($"{length} bytes are needed where {Remaining.Length} remain");
    }
}
