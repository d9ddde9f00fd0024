using System.Buffers.Binary;
using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>Makes the frames that no honest client sends: real ones with wild values, and damaged ones.</summary>
internal sealed class Forger(Random random)
{
    /// <summary>A frame's kind, and the number of its call or message.</summary>
    public const int HeaderBytes = 3;

    private static readonly RemoteCall[] commands =
    [
        .. RemoteCalls.In(typeof(Player).Assembly).Where(call => call.Kind == CallKind.Command),
    ];

    private static readonly int[] extremes =
    [
        int.MinValue,
        int.MinValue + 1,
        -1,
        ushort.MaxValue,
        1 << 16,
        1 << 30,
        int.MaxValue / 10 + 1,
        int.MaxValue - 1,
        int.MaxValue,
    ];

    private static readonly string?[] texts =
    [
        null,
        "",
        "\0",
        "'; DROP TABLE account; --",
        "<color=red>{0}\n",
        "1.0.0",
        new('长', 5000),
    ];

    private readonly int[] itemIds = [.. ScriptableSlot.All.Keys];

    public static byte[] Message<T>(T message) => Build(FrameKind.Message, writer =>
        {
            writer.WriteUInt16(Frame.MessageId<T>());
            writer.Write(message);
        });

    /// <summary>Any command of the game, well formed, with arguments that are plausible or absurd.</summary>
    public byte[] Command() => Command(Pick(commands), random.Next());

    /// <summary>A fight's start and its win. They have the same arguments, or the win would not be looked at.</summary>
    public byte[][] Fight()
    {
        var seed = random.Next();
        return
        [
            Command(RemoteCalls.Of(typeof(Player), nameof(Player.CmdStartLevel)), seed),
            Command(RemoteCalls.Of(typeof(Player), nameof(Player.CmdWin)), seed),
        ];
    }

    /// <summary>New values for all the fields that a client may write.</summary>
    public byte[] State(NetworkObject player) => Build(FrameKind.State, writer =>
        {
            writer.WriteByte(0);
            writer.WriteByte((byte)player.Components.ToList().IndexOf(player.Get<PlayerClientToServer>()));
            writer.WriteUInt64(0b111);
            writer.WriteString(Text());
            writer.WriteInt32(Number(random));
            writer.WriteInt32(Number(random));
        });

    public string? Text() => Pick(texts);

    /// <summary>Changes a few bytes from an offset on, and keeps the length.</summary>
    public byte[] Scratch(byte[] frame, int from = 0)
    {
        byte[] copy = [.. frame];
        for (var scratches = random.Next(1, 4); scratches > 0 && from < copy.Length; scratches--)
        {
            var rest = copy.AsSpan(random.Next(from, copy.Length));
            if (rest.Length >= sizeof(int) && random.Next(3) == 0)
                BinaryPrimitives.WriteInt32LittleEndian(rest, Number(random));
            else
                rest[0] ^= (byte)(1 << random.Next(8));
        }
        return copy;
    }

    /// <summary>Scratches the frame anywhere, cuts it, lengthens it, or puts noise in its place.</summary>
    public byte[] Break(byte[] frame) =>
        random.Next(100) switch
        {
            < 40 => Scratch(frame),
            < 55 => frame[..random.Next(frame.Length)],
            < 70 => [.. frame, .. Noise()],
            < 85 => [.. frame.Take(HeaderBytes), .. Noise()],
            < 99 => Noise(),
            _ => [.. frame, .. new byte[Frame.MaxClientBytes]],
        };

    private static byte[] Build(FrameKind kind, Action<NetworkWriter> write)
    {
        using var writer = NetworkWriter.Rent();
        writer.WriteByte((byte)kind);
        write(writer);
        return writer.ToArray();
    }

    private byte[] Command(RemoteCall call, int seed) => Build(FrameKind.Command, writer =>
        {
            var source = new Random(seed);
            writer.WriteUInt16(call.Id);
            foreach (var type in call.ParameterTypes)
                WriteArgument(writer, type, source);
        });

    private void WriteArgument(NetworkWriter writer, Type type, Random source)
    {
        if (type == typeof(int) || type.IsEnum)
            writer.WriteInt32(Number(source));
        else if (type == typeof(long))
            writer.WriteInt64(source.Next(4) == 0 ? long.MaxValue : (long)Number(source) << source.Next(33));
        else if (type == typeof(bool))
            writer.WriteByte((byte)source.Next(3));
        else if (type == typeof(string))
            writer.WriteString(Text());
        else if (type == typeof(IReadOnlyList<int>))
            writer.WriteList(Numbers(source));
        else
            throw new NotSupportedException($"No {type} can be forged yet.");
    }

    private int[]? Numbers(Random source)
    {
        const int MostThatFit = Frame.MaxClientBytes / sizeof(int) - 4;
        var count = source.Next(50) == 0 ? MostThatFit : source.Next(-1, 6);
        return count < 0 ? null : [.. Enumerable.Range(0, count).Select(_ => Number(source))];
    }

    /// <summary>Mostly what could be an index, a count, a serial number or an item, so that checks are passed.</summary>
    private int Number(Random source) =>
        source.Next(10) switch
        {
            < 3 => source.Next(3),
            < 6 => source.Next(-1, 13),
            6 => source.Next(400),
            7 => itemIds[source.Next(itemIds.Length)],
            8 => extremes[source.Next(extremes.Length)],
            _ => source.Next(int.MinValue, int.MaxValue) >> source.Next(32),
        };

    private byte[] Noise()
    {
        var noise = new byte[random.Next(1, 64)];
        random.NextBytes(noise);
        return noise;
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
