/*
 * Pins down the packed form of enums and of a few records, byte by byte. Expected and input bytes
 * are spelled as hex, with text in quotes after its length header. Enum tests use the generated
 * resolver directly through RoundTrip and Read, while record tests go through SnapshotCodec by way
 * of Decode.
 */
using MessagePack;
using Plinkset.Game.RefData;
using Plinkset.Game.RefData.Formatters;
using Plinkset.Game.RefData.Records.Climbs;
using Plinkset.Game.RefData.Records.Events;
using Plinkset.Game.RefData.Records.Presentation;
using Plinkset.Game.RefData.Records.Puzzles;
using Plinkset.Game.RefData.Records.Rooms;
using Plinkset.Game.RefData.Records.Social;
using Plinkset.Game.RefData.Records.Store;
using Plinkset.Game.RefData.Records.Targeting;
using Plinkset.Game.Round.Powerups;

namespace Plinkset.Game.Tests.RefData.Formatters;

public sealed class BingoRecordTests
{
    private static readonly MessagePackSerializerOptions Generated = new(GeneratedResolver.Instance);

    // The generated enum formatters carry any number, with or without a member, and keep negative values.
    [Fact]
    public void Enum_formatters_write_the_shortest_integer_and_read_any_value_back()
    {
        // NONE is -1, which fits in the single byte ff.
        Assert.Equal(WireBytes.Of("ff"), MessagePackSerializer.Serialize(RDGardeningData.FlowerType.NONE, Generated));
        Assert.Equal(
            WireBytes.Of("29"),
            MessagePackSerializer.Serialize(RDSharableAction.ShareType.OpenCardPack, Generated)
        );
        Assert.Equal(5, (int)RoundTrip<FeatureType>("05"));
        Assert.Equal(0, (int)RoundTrip<RDFortuneData.FortunePrizeTier.TierNumber>("00"));
        Assert.Equal(RDGardeningData.FlowerType.NONE, RoundTrip<RDGardeningData.FlowerType>("ff"));
    }

    [Fact]
    public void The_library_enums_read_only_integers_where_the_game_enums_also_take_decimal_text()
    {
        Assert.Equal(VersionPlatform.amazon, Read<VersionPlatform>("04"));
        // cc announces a one-byte unsigned number. It is longer than 2 needs, but a reader must
        // still take it.
        Assert.Equal(TovanPurchaseType.Subscription, Read<TovanPurchaseType>("cc02"));
        Assert.Equal(PowerupLogicConfig.RNGPowerups.On, Read<PowerupLogicConfig.RNGPowerups>("cc01"));
        Assert.Equal(
            WireBytes.Of("02"),
            MessagePackSerializer.Serialize(PowerupLogicConfig.RNGPowerups.Alt, Generated)
        );
        // a1'5' is a text of one character, not the number 5.
        Assert.Equal(5, (int)Read<FeatureType>("a1'5'"));
        Assert.Throws<MessagePackSerializationException>(() => Read<VersionPlatform>("a1'4'"));
        Assert.Throws<MessagePackSerializationException>(() => Read<ABFilterFunctions>("a1'1'"));
        Assert.Throws<MessagePackSerializationException>(() => Read<PowerupLogicConfig.RNGPowerups>("a1'1'"));
    }

    [Fact]
    public void Keys_match_only_in_their_own_spelling()
    {
        // The outer map holds both "Trigger" and "trigger". Only the first is a key of this
        // record, so the LevelUp entry must be passed over and not replace SpendRealMoney and 7.
        var distributor = Decode<RDEventTicketDistributor>(
            "82 a7'Trigger' 82 a7'trigger' ae'SpendRealMoney' a6'amount' 07 a7'trigger' 81 a7'trigger' a7'LevelUp'"
        );
        // ca marks a 32-bit float, and 3f000000 is 0.5.
        var absent = Decode<RDEventTicketDistributor>("81 af'ChanceToTrigger' ca3f000000");

        Assert.Equal(
            (RDEventTicketDistributor.TriggerType.SpendRealMoney, 7),
            (distributor.Trigger!.trigger, distributor.Trigger.amount)
        );
        Assert.Equal((null, 0.5f), (absent.Trigger, absent.ChanceToTrigger));
        // An empty record still writes its 11 keys, with nil for a null. The slice holds the map
        // header, two bytes of text header, the 35 letters of the first key and the nil: 1 + 2 +
        // 35 + 1 = 39.
        Assert.Equal(
            WireBytes.Of("8b d923'EventTicketDistributorItemReference' c0"),
            SnapshotCodec.Encode(new RDEventTicketDistributor())[..39]
        );
    }

    [Fact]
    public void A_map_keyed_by_bait_reads_member_names_as_its_keys()
    {
        // The keys come as member names and turn into enum values: Better is 1 and Super is 2.
        var config = Decode<RDSpecialStageConfig>("81 b0'm_baitImagePaths' 82 a6'Better' a1'b' a5'Super' a1's'");
        var none = Decode<RDSpecialStageConfig>("81 b0'm_baitImagePaths' c0");

        Assert.Equal([(1, "b"), (2, "s")], config.m_baitImagePaths!.Select(pair => ((int)pair.Key, pair.Value)));
        Assert.Null(none.m_baitImagePaths);
        // Fields whose keys are absent keep their default values.
        Assert.Equal(
            (null, 0, 0f),
            (config.m_baitTitleText, config.superBaitUnlockCost, config.itemPayoutQuantityModifier)
        );
    }

    /// <summary>
    /// Writing the value back must give the same bytes, so the spelling passed in has to be the
    /// shortest one.
    /// </summary>
    private static T RoundTrip<T>(string spelling)
    {
        var value = MessagePackSerializer.Deserialize<T>(WireBytes.Of(spelling), Generated);
        Assert.Equal(WireBytes.Of(spelling), MessagePackSerializer.Serialize(value, Generated));
        return value;
    }

    /// <summary>
    /// Does not write the value back, so it also suits longer spellings and text.
    /// </summary>
    private static T Read<T>(string spelling) =>
        MessagePackSerializer.Deserialize<T>(WireBytes.Of(spelling), Generated);

    private static T Decode<T>(string spelling) => SnapshotCodec.Decode<T>(WireBytes.Of(spelling))!;
}
