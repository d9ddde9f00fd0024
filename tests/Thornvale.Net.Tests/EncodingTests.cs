/*
 * Pins down the bytes that texts, lists, records, state and call ids take on the wire, because
 * both ends must agree on them. AssertWrites compares what a writer produces with the expected hex
 * and returns the bytes, which several tests then read back. Numbers are written with the low byte
 * first, so 100 is 64000000.
 */
namespace Thornvale.Net.Tests;

public sealed class EncodingTests
{
    /// <summary>
    /// The two-byte prefix is the UTF-8 length plus one, which leaves 0 for null and 1 for the
    /// empty text. The Chinese character takes three bytes, so its prefix is 4.
    /// </summary>
    [Theory]
    [InlineData(null, "0000")]
    [InlineData("", "0100")]
    [InlineData("ab", "0300 6162")]
    [InlineData("金", "0400 E98791")]
    public void TextsCarryTheirByteCountPlusOne(string? text, string hex)
    {
        var bytes = Hex.AssertWrites(hex, writer => writer.WriteString(text));
        Assert.Equal(text, new NetworkReader(bytes).ReadString());
    }

    [Fact]
    public void TheLongestTextTravelsAndALongerOneIsRefused()
    {
        using var writer = NetworkWriter.Rent();
        // 65534 plus one is 65535, the largest value a two-byte prefix can hold.
        var longest = new string('a', 65534);
        writer.WriteString(longest);

        Assert.Equal(longest, new NetworkReader(writer.ToArray()).ReadString());
        Assert.Throws<ArgumentException>(() => writer.WriteString(longest + "a"));
    }

    [Fact]
    public void ListsCarryTheirCountAndAnyNegativeCountIsNoList()
    {
        RewardData[] rewards = [new(1, 100), new(2, 50)];
        var bytes = Hex.AssertWrites("02000000 01000000 64000000 02000000 32000000", writer =>
            RecordCodec.WriteRewardDataList(writer, rewards)
        );

        Assert.Equal(rewards, RecordCodec.ReadRewardDataList(new NetworkReader(bytes)));
        Hex.AssertWrites("FFFFFFFF", writer => RecordCodec.WriteRewardDataList(writer, null));
        // These bytes are -16, which must read as null just like the -1 that the writer uses.
        Assert.Null(RecordCodec.ReadIntList(new NetworkReader(Hex.Bytes("F0FFFFFF"))));
    }

    [Fact]
    public void ARecordIsItsStoredMembersInDeclarationOrder()
    {
        // The constructor's members come first, 7 and then -1 for the missing list, followed by
        // name, lock and damage as declared.
        var sword = new Sword(7, null)
        {
            name = "a",
            isLocked = true,
            damage = -2,
        };
        var bytes = Hex.AssertWrites("07000000 FFFFFFFF 020061 01 FEFFFFFFFFFFFFFF", writer =>
            RecordCodec.WriteSword(writer, sword)
        );

        Assert.Equal(sword, RecordCodec.ReadSword(new NetworkReader(bytes)));
    }

    [Fact]
    public void ADeltaIsTheMaskAndTheChangedFieldsWhileTheInitialStateIsEveryField()
    {
        // UID is set to the value it already has, so it must not count as changed. The other two
        // are set in reverse, yet energy is written first, as declared. The mask 0C is 4 + 8, bits
        // 2 and 3.
        var player = new Player
        {
            UID = 0,
            dailyEnergy = 2,
            energy = 1,
        };

        Hex.AssertWrites("0C00000000000000 01000000 02000000", writer =>
            player.WriteSyncFields(writer, initial: false)
        );
        // The initial state has no mask: UID and the empty text come along, though neither was
        // changed.
        Hex.AssertWrites("00000000 0100 01000000 02000000", writer =>
            player.WriteSyncFields(writer, initial: true)
        );
    }

    [Fact]
    public void AHugeCountIsRefusedBeforeAnythingIsAllocated()
    {
        // The first four bytes claim 2,147,483,647 entries but only four bytes follow. Read as a
        // text, the first two claim 65534 bytes.
        var bytes = Hex.Bytes("FFFFFF7F 01000000");
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<MalformedFrameException>(() => RecordCodec.ReadIntList(new NetworkReader(bytes)));
        Assert.Throws<MalformedFrameException>(() => new NetworkReader(bytes).ReadBytes());
        Assert.Throws<MalformedFrameException>(() => new NetworkReader(bytes).ReadString());
        // The margin leaves room for the exceptions themselves, but not for a buffer of the
        // claimed size.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    /// <summary>
    /// The id is the low 16 bits of the hash: 908023948 is 13855 × 65536 + 22668. A changed
    /// signature therefore changes the id as well.
    /// </summary>
    [Theory]
    [InlineData("System.Void Player::CmdWin(LevelType,System.Int32,System.Int32)", 908023948, 22668)]
    [InlineData(
        "System.Void Player::TargetWin(System.Collections.Generic.List`1<RewardData>)",
        380317124,
        11716
    )]
    [InlineData("System.Void Player::TargetVersionEquals(System.String)", -1850505920, 34112)]
    public void CallsAreRegisteredUnderTheHashOfTheirSignature(string signature, int hash, int id)
    {
        var call = Assert.Single(RemoteCalls.In(typeof(Player).Assembly), call =>
            call.Signature == signature
        );
        Assert.Equal((hash, id), (call.Hash, call.Id));
    }
}
