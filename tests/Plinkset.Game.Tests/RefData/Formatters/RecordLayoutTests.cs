/*
 * Fixes the exact bytes that records and whole snapshots are written as, because stored and
 * exchanged data depends on them. Small records go through AssertLayout, which compares an encoded
 * record with a spelt layout and then decodes and encodes it again. Whole snapshots are checked by
 * digest, by a round trip of generated data and by a round trip of the shipped content. The last
 * test compares the generated formatter registry with the types that CarriedTypes finds by walking
 * the records' fields.
 */
using MessagePack;
using Plinkset.Game.RefData;
using Plinkset.Game.RefData.Formatters;
using Plinkset.Game.RefData.Records.Economy;
using Plinkset.Game.RefData.Records.Events;
using Plinkset.Game.RefData.Records.Presentation;
using Plinkset.Game.RefData.Records.Rooms;
using Plinkset.Game.RefData.Records.Rounds;
using Plinkset.Game.RefData.Records.SideGames;
using Plinkset.Game.RefData.Records.Social;
using Plinkset.Game.RefData.Records.Store;
using Plinkset.Game.RefData.Records.Targeting;
using Plinkset.Packer;

namespace Plinkset.Game.Tests.RefData.Formatters;

public sealed class RecordLayoutTests
{
    /// <summary>
    /// Number of leading names in the registration order that the second digest covers. Like the
    /// length below it belongs to its digest, and neither changes when a depot is added at the end.
    /// </summary>
    private const int ShippedDepots = 217;
    /// <summary>
    /// Number of bytes after the three-byte map header that the first digest covers.
    /// </summary>
    private const int ShippedLength = 6350;

    /// <summary>
    /// The four keys of the base class, which come after a record's own. It fits a record whose
    /// reference is "r" and whose other base fields keep their defaults, and it adds four to the
    /// count in the header: seven own keys make 8b.
    /// </summary>
    private const string Tail = "a9'reference' a1'r' a7'enabled' c3 af'minimum_version' c0 af'maximum_version' c0";

    [Fact]
    public void Records_are_written_with_every_key_own_fields_first()
    {
        AssertLayout(
            new RDLobby
            {
                reference = "r",
                key = RDStage.LobbyKey.Vip,
                gameStyle = RDLobby.GameStyle.Slots,
            },
            $"8b a8'schedule' c0 a3'key' a3'Vip' a9'gameStyle' a5'Slots' a7'bgImage' c0 a9'menuImage' c0 a8'alwaysOn' c2 af'stageViewPrefab' c0 {Tail}"
        );
        // Integers take the shortest form that holds them: -33 is just below the one-byte range
        // and becomes d0df, 200 needs cc, and 65536 is one too many for 16 bits and needs ce. The
        // header counts four keys, as this type has no base keys.
        AssertLayout(
            new RDJackpotV3Set.TileConfig
            {
                minBet = -33,
                maxBet = 65536,
                tiles = 200,
                winRate = 0.5f,
            },
            "84 a6'minBet' d0df a6'maxBet' ce00010000 a5'tiles' ccc8 a7'winRate' ca3f000000"
        );
        AssertLayout(
            new RDLinkedScheduleData { durationMin = 60, startOffsetMin = 30 },
            "82 ab'durationMin' 3c ae'startOffsetMin' 1e"
        );
        AssertLayout(
            new RDClubGatheringEventDataSet.ClubGatheringEventTier
            {
                tierNumber = 1,
                pointsRequired = 500,
                rewardGroup = "g1",
            },
            "83 aa'tierNumber' 01 ae'pointsRequired' cd01f4 ab'rewardGroup' a2'g1'"
        );
        AssertLayout(new RDBingoPattern { reference = "r", pattern = ["X"] }, $"85 a7'pattern' 91 a1'X' {Tail}");
        // Unset fields are written too: the comparison function by the name of its default member,
        // the missing string as nil.
        AssertLayout(
            new UserQualifier { comparisonData = UserQualifier.QualifierData.XP_Int, intValue = 7 },
            "86 ae'comparisonData' a6'XP_Int' b2'comparisonFunction' a7'Invalid' a8'intValue' 07 aa'floatValue' ca00000000 a9'boolValue' c2 ab'stringValue' c0"
        );
        AssertLayout(
            new RDCoupon
            {
                reference = "r",
                efficiency = 0.25f,
                durationInSeconds = 60,
            },
            $"86 aa'efficiency' ca3e800000 b1'durationInSeconds' 3c {Tail}"
        );
        AssertLayout(
            new RDStoreOfferSet.DynamicProduct { cost = RDIAPProduct.CurrencyCost.usd_04_99 },
            "82 b2'dynamicRewardGroup' c0 a4'cost' a9'usd_04_99'"
        );
    }

    [Fact]
    public void The_irregular_records_keep_their_layouts()
    {
        // The key on the wire is default, not the field's name is_default, and the untouched
        // weight is written as 1.
        AssertLayout(new ABGroupConfig { is_default = true }, "83 a4'name' c0 a7'default' c3 a6'weight' 01");
        // A default struct skips any constructor, so its fields are zero. The cherry key has 33
        // letters, over the 31 that a one-byte string header can count, hence d921. The medal type
        // has no member for 0 and is written as the text "0".
        AssertLayout(
            default(RDStage.TopBingoReward),
            "86 a5'label' c0 ae'coinBaseReward' 00 bf'coinCostPerCardMultiplierReward' ca00000000 b0'cherryBaseReward' 00 d921'cherryCostPerCardMultiplierReward' ca00000000 af'medalRewardType' a1'0'"
        );
        // The m_uses value 9 does not appear in the layout: what is written is m_maxUses, still 0.
        // The reels come out as an empty map, not as nil.
        AssertLayout(
            new PowerupCardSlotCostData { m_uses = 9 },
            "87 a4'type' a8'Standard' a8'baseCost' ca00000000 ae'cardMultiplier' ca00000000 a7'minCost' 00 ad'scalingFactor' ca3f800000 a5'reels' 80 a9'm_maxUses' 00"
        );
        AssertLayout(new RDStage.LeaderboardType(), "80");
        AssertLayout(new CasualDataStoreModel(), "80");
        AssertLayout<RDLobby?>(null, "c0");

        // A struct has no null to decode nil into, so the read must fail. The serializer wraps the
        // formatter's exception, which is why the message is read from the inner one.
        var refusal = Assert.Throws<MessagePackSerializationException>(() =>
            SnapshotCodec.Decode<RDStage.TopBingoReward>(WireBytes.Of("c0"))
        );
        Assert.Equal("typecode is null, struct not supported", refusal.InnerException?.Message);
    }

    // Fifteen keys still fit a fixmap; from sixteen on the header is a map 16 with its count.
    [Fact]
    public void A_record_of_fifteen_keys_is_a_fixmap_and_one_of_more_a_map_16()
    {
        Assert.Equal(0x8f, SnapshotCodec.Encode(new RDHudIcon())[0]);
        Assert.Equal(0x8f, SnapshotCodec.Encode(new RDLapsedSpenderGiftEvent())[0]);
        // Three bytes cover the de marker and the two-byte count: 0011 is 17 keys and 0017 is 23.
        Assert.Equal(WireBytes.Of("de0011"), SnapshotCodec.Encode(new RDStoreOfferSet())[..3]);
        Assert.Equal(WireBytes.Of("de0017"), SnapshotCodec.Encode(new RDLegacyStoreItem())[..3]);
    }

    [Fact]
    public void A_snapshot_has_one_order_on_the_wire_and_another_in_the_registry()
    {
        var model = new PXDataStoreModel();
        // The count goes in as four hex digits, so 217 depots would read de00d9. The expected
        // start runs on to the second depot's key, which shows that an empty depot takes up one
        // map with nil entities.
        var start = WireBytes.Of(
            $"de{PXDataStoreModel.RegistrationOrder.Count:x4} aa'MiniEvents' 81 a8'entities' c0 b6'RepeatingSchedules_6_4'"
        );

        Assert.Equal(start, SnapshotCodec.Encode(model)[..start.Length]);
        Assert.Equal(["CollectionEvents_4_11", "M25_CollectionEventArtSets"], model.GetMetadata()[..2]);
        // Both sides are sorted, so this compares the set of names and leaves the order to the
        // assertions above.
        Assert.Equal(RecordKeys.Of(typeof(PXDataStoreModel)).Keys.Order(), model.GetMetadata().Order());
    }

    // Peers and caches read these bytes and group depots by this order; a new depot may only add to the end of both.
    [Fact]
    public void The_depots_that_shipped_keep_their_wire_bytes_and_their_registration_order()
    {
        // After the map's header, whose count grows with every depot.
        var bytes = SnapshotCodec.Encode(new PXDataStoreModel());

        // Skips the de marker and its two count bytes. Renaming, moving or removing a shipped
        // depot changes this digest; one added behind the others lies beyond the hashed range.
        Assert.Equal(
            "7bd8d6ac0b40adfcb666b072653f278cda67de0f6874c2621abbfe1dc44b5545",
            Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(bytes.AsSpan(3, ShippedLength)))
        );
        Assert.Equal(
            "a9f6e27f1cb111d39cd88b9cacf505c9e5e05288510de7e05fa834b8828b5d60",
            Convert.ToHexStringLower(
                System.Security.Cryptography.SHA256.HashData(
                    System.Text.Encoding.UTF8.GetBytes(
                        string.Join(",", PXDataStoreModel.RegistrationOrder.Take(ShippedDepots))
                    )
                )
            )
        );
    }

    [Fact]
    public void A_filled_snapshot_of_every_depot_survives_the_round_trip()
    {
        var filled = FilledSnapshot.Create();
        var bytes = SnapshotCodec.Encode(filled);

        var decoded = SnapshotCodec.Decode<PXDataStoreModel>(bytes)!;

        // Makes sure that no depot was left empty, since an empty one would pass the round trip
        // without testing its record's formatter.
        Assert.Equal(PXDataStoreModel.RegistrationOrder.Count, filled.Depots.Count(depot => depot.Value.IsValid()));
        Assert.Equal(bytes, SnapshotCodec.Encode(decoded));
        // Equal bytes alone would not show a field that the formatter never writes, as it is
        // missing both times. The JSON of the filled model still holds it and would differ.
        Assert.Equal(ContentPacker.ToJson(filled), ContentPacker.ToJson(decoded));
    }

    // The packer builds records from JSON; what it wrote must be what the game's formatters write again.
    [Fact]
    public void The_shipped_content_reads_back_to_the_same_bytes()
    {
        var shipped = File.ReadAllBytes(
            Path.Combine(AppContext.BaseDirectory, "content", "text", "ReferenceData.bytes")
        );

        var decoded = SnapshotCodec.Decode<PXDataStoreModel>(shipped)!;

        Assert.Equal(shipped, SnapshotCodec.Encode(decoded));
        // An empty snapshot would also survive the comparison above, so at least one depot must
        // hold records.
        Assert.NotEmpty(decoded.RewardMatchEvents_6_4.AllDocuments);
    }

    [Fact]
    public void The_registry_serves_every_record_enum_and_collection_and_nothing_else()
    {
        var types = GeneratedResolverGetFormatterHelper.Types.ToList();

        // Sorted names are compared in full, so a type without a formatter fails as surely as a
        // formatter that no record needs.
        Assert.Equal(CarriedTypes().Select(type => type.FullName).Order(), types.Select(type => type.FullName).Order());
        Assert.IsType<RDCasualStore_StoreDataFormatter>(
            GeneratedResolver.Instance.GetFormatter<RDCasualStore.StoreData>()
        );
        Assert.Null(GeneratedResolver.Instance.GetFormatter<DepotEntity<RDItem>>());
        // Used on its own, the registry writes an enum as its number, here 999 or 03e7, whereas
        // the snapshot codec writes enum fields by name.
        Assert.Equal(
            WireBytes.Of("cd03e7"),
            MessagePackSerializer.Serialize(FeatureType.Alert, new(GeneratedResolver.Instance))
        );
    }

    // What the records' keys carry, found as the generator finds it; a depot is served by a resolver of its own.
    private static HashSet<Type> CarriedTypes()
    {
        // Holds the result and also marks what was visited, so records that refer to each other do
        // not recurse for ever.
        var found = new HashSet<Type>();
        foreach (var record in typeof(PXDataStoreModel).Assembly.GetTypes().Where(RecordKeys.IsRecord))
            Visit(record);
        return found;

        void Visit(Type type)
        {
            var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
            var collection = definition == typeof(List<>) || definition == typeof(Dictionary<,>);
            // The kind is tested before the type is added, so an int or a string never enters the
            // set. A Dictionary from an enum to float adds the dictionary and the enum, but not
            // float.
            if (!(type.IsEnum || collection || RecordKeys.IsRecord(type)) || !found.Add(type))
                return;
            var inner =
                collection ? type.GetGenericArguments()
                : type.IsEnum ? []
                : RecordKeys.Of(type).Values.Select(field => field.FieldType);
            foreach (var carried in inner)
                Visit(carried);
        }
    }

    /// <summary>
    /// The second comparison reads the bytes back, so a layout that can be written but not read
    /// correctly fails too.
    /// </summary>
    private static void AssertLayout<T>(T record, string spelling)
    {
        var bytes = WireBytes.Of(spelling);
        Assert.Equal(bytes, SnapshotCodec.Encode(record));
        Assert.Equal(bytes, SnapshotCodec.Encode(SnapshotCodec.Decode<T>(bytes)));
    }
}
