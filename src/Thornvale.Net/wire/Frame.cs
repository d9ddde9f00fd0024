namespace Thornvale.Net;

/// <summary>What both sides agree on about the frames they exchange.</summary>
public static class Frame
{
    /// <summary>The most bytes a server accepts in one frame.</summary>
    public const int MaxClientBytes = 16 * 1024;

    /// <summary>The object number of a connection's own player. Scene objects count up from 1.</summary>
    internal const byte PlayerId = 0;

    /// <summary>The number that names a <see cref="MessageAttribute"/> record on the wire.</summary>
    public static ushort MessageId<T>() => (ushort)StableHash.Of(typeof(T).Name);

    internal static NetworkWriter Begin(FrameKind kind)
    {
        var writer = NetworkWriter.Rent();
        writer.WriteByte((byte)kind);
        return writer;
    }

    internal static NetworkWriter Message<T>(T message)
    {
        var writer = Begin(FrameKind.Message);
        writer.WriteUInt16(MessageId<T>());
        writer.Write(message);
        return writer;
    }

    internal static T ReadMessage<T>(NetworkReader reader)
    {
        var message = reader.Read<T>();
        reader.ExpectEnd();
        return message;
    }
}
