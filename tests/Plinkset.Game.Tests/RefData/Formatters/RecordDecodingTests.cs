/*
 * Pins down how MessagePack input turns into reference-data records, enums, dates and maps. A test
 * spells its input as hex with quoted ASCII, WireBytes.Of turns that into bytes, SnapshotCodec
 * decodes them, and the resulting fields are compared. Theories that mix accepted and refused
 * input read through OrNull, which turns a serialization exception into null, so a null in their
 * rows means that the value was refused. The tests share helpers but no state, so they can run in
 * any order.
 */
using MessagePack;
using Plinkset.Game.RefData;
using Plinkset.Game.RefData.Records.Collecting;
using Plinkset.Game.RefData.Records.Economy;
using Plinkset.Game.RefData.Records.Presentation;
using Plinkset.Game.RefData.Records.Progression;
using Plinkset.Game.RefData.Records.Puzzles;
using Plinkset.Game.RefData.Records.Rooms;
using Plinkset.Game.RefData.Records.Rounds;
using Plinkset.Game.RefData.Records.Social;
using Plinkset.Game.RefData.Records.Targeting;

namespace Plinkset.Game.Tests.RefData.Formatters;

public sealed class RecordDecodingTests
{
    /// <summary>
    /// Header 80 is a map with no keys, so the decoder has nothing to assign. A mode packed from
    /// JSON without m_numberOfCalls gets 33 instead, which is why a writer has to put defaults on
    /// the wire: a key left out comes back as 0.
    /// </summary>
    [Fact]
    public void An_absent_key_gives_zero_and_not_the_constructor_default()
    {
        var mode = Decode<RDMode>("80");

        Assert.Equal(
            (false, 0, 0f, null, null),
            (mode.enabled, mode.m_numberOfCalls, mode.callInterval, mode.botType, mode.reference)
        );
        Assert.Null(mode.petTileTiers);
    }

    [Theory]
    [InlineData("80", "80")]
    [InlineData("81 a9'reference' c0", "81 a8'ItemName' c0")]
    public void An_absent_or_nil_string_stays_null_and_writes_nil(string modeSpelling, string lineSpelling)
    {
        var mode = Decode<RDMode>(modeSpelling);
        var line = Decode<Reward>(lineSpelling);

        Assert.Equal((null, null), (line.ItemName, mode.reference));
        // The window must be exactly as long as the pattern: 11 bytes are one length byte, nine
        // letters and the nil. ItemName is a letter shorter and needs 10.
        Assert.Contains(WireBytes.Of("a9'reference' c0"), ChunksOf(SnapshotCodec.Encode(mode), 11));
        Assert.Contains(WireBytes.Of("a8'ItemName' c0"), ChunksOf(SnapshotCodec.Encode(line), 10));
    }

    /// <summary>
    /// The five entries are unlockLevel 1, a nested map under "?", a nil key holding true,
    /// UnlockLevel 9 and unlockLevel 2. The nested value has to be skipped whole, or its inner
    /// bytes would be taken for the next key.
    /// </summary>
    [Fact]
    public void Unknown_and_nil_keys_are_skipped_and_the_last_of_a_repeated_key_wins()
    {
        var record = Decode<RDLevelGate>(
            "85 ab'unlockLevel' 01 a1'?' 82 01 92 90 80 02 c0 c0 c3 ab'UnlockLevel' 09 ab'unlockLevel' 02"
        );

        Assert.Equal(2, record.unlockLevel);
    }

    [Fact]
    public void A_key_repeated_inside_a_map_field_keeps_its_last_value()
    {
        // Key 00 is Common given by number, so the third entry replaces 1 with 3. It neither adds
        // a second Common nor moves it behind Legendary.
        var bait = Decode<RDSpecialStageBalanceData.Bait>(
            "81 ad'rarityWeights' 83 a6'Common' ca3f800000 a9'Legendary' ca40000000 00 ca40400000"
        );

        Assert.Equal(
            [(SpecialObjectRarity.Common, 3f), (SpecialObjectRarity.Legendary, 2f)],
            bait.rarityWeights!.Select(pair => (pair.Key, pair.Value))
        );
    }

    // The older records take an integer written as decimal text; the later ones refuse it, in lists and maps too.
    [Theory]
    [InlineData("d20000002a", 42, 42)]
    [InlineData("a5' -25 '", -25, null)]
    [InlineData("a3'250'", 250, null)]
    [InlineData("a3'2.5'", null, null)]
    [InlineData("ca40000000", null, null)]
    [InlineData("ce80000000", null, null)]
    [InlineData("cf0000000000000001", null, null)]
    [InlineData("d30000000000000001", null, null)]
    [InlineData("c0", null, null)]
    public void Integer_fields_take_narrow_encodings_and_only_the_older_records_take_text(
        string value,
        int? lenient,
        int? strict
    )
    {
        // The encoding counts as well as the value: cf and d3 carry a mere 1 but in 64 bits, and
        // are refused. ce80000000 is 2147483648, one more than an int holds, and must fail instead
        // of wrapping to a negative number.
        Assert.Equal(lenient, OrNull(() => Decode<RDInventoryDefault>($"81 a8'quantity' {value}").quantity));
        Assert.Equal(lenient, OrNull(() => Decode<RDMode>($"81 af'm_numberOfCalls' {value}").m_numberOfCalls));
        Assert.Equal(strict, OrNull(() => Decode<RDLevelGate>($"81 ab'unlockLevel' {value}").unlockLevel));
        Assert.Equal(strict, OrNull(() => Decode<RDHudIcon>($"81 ad'IconLocations' 91 {value}").IconLocations![0]));
        Assert.Equal(
            strict,
            OrNull(() =>
                Decode<RDCollectionEventData>($"81 b9'dayOfTheWeekRewardScalars' 81 {value} 01")
                    .dayOfTheWeekRewardScalars!.Keys.Single()
            )
        );
        Assert.Equal(
            strict,
            OrNull(() =>
                Decode<RDClubGatheringEventDataSet.ClubGatheringEventTier>($"81 aa'tierNumber' {value}").tierNumber
            )
        );
        Assert.Equal(strict, OrNull(() => Decode<RDStage>($"81 ab'm_sortOrder' {value}").m_sortOrder));
        Assert.Equal(
            strict,
            OrNull(() => Decode<RDLabyrinthData.LabyrinthTierData>($"81 ab'maximumTier' {value}").maximumTier)
        );
        Assert.Equal(
            strict,
            OrNull(() => Decode<RDLockboxData>($"81 b1'letterDropWeights' 91 {value}").letterDropWeights![0])
        );
        Assert.Equal(
            strict,
            OrNull(() => Decode<PowerupCardSlotCostData>($"81 a5'reels' 81 {value} 80").reels!.Keys.Single())
        );
    }

    // A float field takes any number the data may hold: a 32-bit field narrows a double to its nearest float.
    [Theory]
    [InlineData("03", 3f, 3d)]
    [InlineData("d0fe", -2f, -2d)]
    [InlineData("ca3fc00000", 1.5f, 1.5d)]
    [InlineData("cb3fb999999999999a", 0.1f, 0.1d)]
    [InlineData("a3'1.5'", null, null)]
    [InlineData("c0", null, null)]
    public void Float_fields_take_integers_and_both_widths_and_nothing_else(string value, float? single, double? wide)
    {
        // 1.5 is exact in both widths, but 0.1 is not: the double 3fb999999999999a has to become
        // 0.1f here and stay 0.1 in the wide field.
        Assert.Equal(single, OrNull(() => Decode<RDMode>($"81 aa'rtpAverage' {value}").rtpAverage));
        Assert.Equal(wide, OrNull(() => Decode<RDMode>($"81 b2'RNGDaubShiftWeight' {value}").RNGDaubShiftWeight));
    }

    /// <summary>
    /// Names are matched with their case, so android is read and Android refused, and a comma list
    /// combines its members into 3. Numbers may come in 64 bits, unlike in integer fields, or as
    /// padded text. 2^32 does not fit the enum and is refused; cutting it to 32 bits would give 0.
    /// </summary>
    [Theory]
    [InlineData("a7'android'", 1)]
    [InlineData("09", 9)]
    [InlineData("d30000000000000004", 4)]
    [InlineData("a3' 2 '", 2)]
    [InlineData("ab'android,ios'", 3)]
    [InlineData("a7'Android'", null)]
    [InlineData("cf0000000100000000", null)]
    [InlineData("c0", null)]
    public void Enums_are_read_by_name_or_number(string value, int? expected) =>
        Assert.Equal(expected, OrNull(() => (int)Decode<VersionPlatform>(value)));

    /// <summary>
    /// Nil is the one spelling of absence here. A misspelt name still throws, so bad data cannot
    /// pass for a missing value.
    /// </summary>
    [Fact]
    public void An_optional_enum_reads_nil_as_absent_and_a_name_as_its_member()
    {
        Assert.Equal(
            ((VersionPlatform?)null, (VersionPlatform?)VersionPlatform.amazon),
            (
                SnapshotCodec.Decode<VersionPlatform?>(WireBytes.Of("c0")),
                SnapshotCodec.Decode<VersionPlatform?>(WireBytes.Of("a6'amazon'"))
            )
        );
        Assert.Throws<MessagePackSerializationException>(() =>
            SnapshotCodec.Decode<VersionPlatform?>(WireBytes.Of("a6'Amazon'"))
        );
    }

    // Several enums share member names with other values, so a name is only ever looked up in the field's own type.
    [Fact]
    public void A_member_name_is_read_in_the_fields_own_enum()
    {
        var lobby = Decode<RDLobby>("81 a3'key' a4'None'");
        var share = Decode<RDSharableAction>("81 a4'type' a4'None'");

        Assert.Equal((RDStage.LobbyKey.None, RDSharableAction.ShareType.None), (lobby.key, share.type));
    }

    /// <summary>
    /// The second row is 19:05:09 at two hours ahead, thus 17:05:09 in UTC. The third is a
    /// MessagePack timestamp: 0x60411345 is 1614877509 seconds after 1970, the same moment.
    /// </summary>
    [Theory]
    [InlineData("b4'2021-03-04T17:05:09Z'")]
    [InlineData("b9'2021-03-04 19:05:09+02:00'")]
    [InlineData("d6ff60411345")]
    public void Dates_come_out_in_UTC(string value)
    {
        var date = Decode<DateTime>(value);

        // DateTime equality ignores the kind, so the kind is compared on its own.
        Assert.Equal((new DateTime(2021, 3, 4, 17, 5, 9), DateTimeKind.Utc), (date, date.Kind));
    }

    [Fact]
    public void Maps_keep_their_wire_order()
    {
        // The keys mix names and numbers, and 00 is English, so sorting by number or by name would
        // break the expected order.
        var text = Decode<RDLocalization>("81 af'translationData' 83 a2'TR' a1'a' 00 a1'b' a6'German' a1'c'");

        Assert.Equal(["TR", "English", "German"], text.translationData!.Keys.Select(key => key.ToString()));
    }

    /// <summary>
    /// Gives each run of the given size, one per start: 4 bytes at size 3 give 2 runs. The size may
    /// exceed the length by one at most, since Enumerable.Range throws on a negative count.
    /// </summary>
    private static IEnumerable<byte[]> ChunksOf(byte[] bytes, int size) =>
        Enumerable.Range(0, bytes.Length - size + 1).Select(start => bytes[start..(start + size)]);

    private static T Decode<T>(string spelling) => SnapshotCodec.Decode<T>(WireBytes.Of(spelling))!;

    /// <summary>
    /// Catches the serializer's own exception and nothing else, so a cast or null error inside a
    /// formatter still fails the test. The struct constraint keeps a refused value apart from a
    /// decoded zero.
    /// </summary>
    private static T? OrNull<T>(Func<T> read)
        where T : struct
    {
        try
        {
            return read();
        }
        catch (MessagePackSerializationException)
        {
            return null;
        }
    }
}
