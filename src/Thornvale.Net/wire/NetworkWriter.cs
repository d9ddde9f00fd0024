/*
 * Builds a frame in memory: each basic write reserves its bytes at the end of a growing buffer and
 * fills them in, while Write looks up the type's codec, which calls back into these methods. Rent
 * and Dispose pass writers through a pool that belongs to the current thread, so no lock is
 * needed.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Thornvale.Net;

/// <summary>Encodes values, little-endian, into a growing buffer.</summary>
public sealed class NetworkWriter : IDisposable
{
    /// <summary>
    /// The prefix holds the length plus one, so 65,534 bytes give 65,535, the most a ushort can
    /// carry.
    /// </summary>
    public const int MaxStringBytes = ushort.MaxValue - 1;

    private const int NoList = -1;

    [ThreadStatic]
    private static Stack<NetworkWriter>? pool;

    private readonly ArrayBufferWriter<byte> buffer = new();

    public ReadOnlySpan<byte> Written => buffer.WrittenSpan;

    /// <summary>An empty writer from the pool, to which disposing returns it.</summary>
    public static NetworkWriter Rent() => pool?.TryPop(out var writer) == true ? writer : new();

    /// <summary>
    /// Keeps the buffer's memory for the next frame. A span taken from Written must not be used
    /// after this, since the next renter overwrites those bytes.
    /// </summary>
    public void Dispose()
    {
        buffer.ResetWrittenCount();
        (pool ??= new()).Push(this);
    }

    public byte[] ToArray() => Written.ToArray();

    /// <summary>Writes any value that has a <see cref="Codec"/>.</summary>
    public void Write<T>(T value) => Codec.For<T>().Write(this, value);

    public void WriteByte(byte value) => Append(1)[0] = value;

    public void WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public void WriteUInt16(ushort value) =>
        BinaryPrimitives.WriteUInt16LittleEndian(Append(sizeof(ushort)), value);

    public void WriteInt32(int value) => BinaryPrimitives.WriteInt32LittleEndian(Append(sizeof(int)), value);

    public void WriteInt64(long value) =>
        BinaryPrimitives.WriteInt64LittleEndian(Append(sizeof(long)), value);

    public void WriteUInt64(ulong value) => WriteInt64(unchecked((long)value));

    public void WriteString(string? text)
    {
        if (text is null)
        {
            WriteUInt16(0);
            return;
        }

        var length = Encoding.UTF8.GetByteCount(text);
        if (length > MaxStringBytes)
            throw new ArgumentException($"A text of {length} bytes is too long to send.", nameof(text));

        // Zero already means null, so an empty text is sent as 1 and "abc" as 4.
        WriteUInt16((ushort)(length + 1));
        Encoding.UTF8.GetBytes(text, Append(length));
    }

    public void WriteBytes(byte[]? bytes)
    {
        WriteInt32(bytes?.Length ?? NoList);
        // A null array converts to an empty span, so nothing follows its -1.
        buffer.Write(bytes);
    }

    public void WriteList<T>(IReadOnlyList<T>? list)
    {
        WriteInt32(list?.Count ?? NoList);
        for (var i = 0; i < list?.Count; i++)
            Write(list[i]);
    }

    /// <summary>
    /// The buffer may offer more than was asked, hence the cut. Fill the span before appending
    /// again, as growth moves the buffer elsewhere.
    /// </summary>
    private Span<byte> Append(int length)
    {
        var span = buffer.GetSpan(length)[..length];
        buffer.Advance(length);
        return span;
    }
}
