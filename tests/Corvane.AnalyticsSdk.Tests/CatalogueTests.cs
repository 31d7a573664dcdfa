/*
 * Checks the analytics records against their Avro schemas, and the service's builders and one-call
 * methods against what they send. The first tests work by reflection or on bare objects and need
 * no running SDK. The later ones open a Pipeline, send through its Service, and compare either
 * Sent, the record objects as they were queued, or the driver's records as the collector received
 * them. Many cases turn on the difference between an absent value and zero, false or an empty
 * collection, so the expected values spell out null and 0 separately.
 */
using Avro;
using Avro.Specific;
using Corvane.AnalyticsSdk.Store;

namespace Corvane.AnalyticsSdk.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// Bytes within each group differ, so a swap of byte order in any of the first three groups
    /// changes the printed result.
    /// </summary>
    private static readonly Guid s_guid = new("00112233-4455-6677-8899-aabbccddeeff");

    [Fact]
    public void Every_schema_file_has_a_class_with_that_schema_and_every_subject_a_number()
    {
        // UUID serves only to find the assembly that holds the record classes.
        var types = typeof(UUID).Assembly.GetTypes();
        // Activator needs a public parameterless constructor, so a record class without one, or an
        // abstract one, makes this step throw before any count is compared.
        var records = types
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ISpecificRecord)))
            .Select(type => (ISpecificRecord)Activator.CreateInstance(type)!)
            .ToList();

        // The counts are pinned by hand. Adding or removing a record, an enumeration, a builder or
        // a one-call method means changing the matching number here.
        Assert.Equal(102, records.Count);
        Assert.Equal(59, types.Count(type => type.IsEnum && type.Namespace == typeof(UUID).Namespace));
        // Overloads of a builder share a name and count once here, whereas the count of one-call
        // methods below takes each overload by itself.
        Assert.Equal(
            89,
            typeof(IAnalyticsService)
                .GetMethods()
                .Where(method => method.Name.EndsWith("Builder"))
                .DistinctBy(method => method.Name)
                .Count()
        );
        Assert.Equal(
            46,
            typeof(AnalyticsService)
                .GetMethods()
                .Count(method => method.ReturnType == typeof(UUID) && method.Name.EndsWith("Event"))
        );
        // One-call methods exist on the class alone. A caller holding the interface can reach only
        // the builders.
        Assert.DoesNotContain(typeof(IAnalyticsService).GetMethods(), method => method.Name.EndsWith("Event"));
        Assert.All(
            records,
            record =>
            {
                var name = record.GetType().Name;
                Assert.Equal(AnalyticsReader.SchemaOf(name).ToString(), record.Schema.ToString());
                // GetProperty returns the property as JSON text, quotes included, hence the
                // escaped quotes in the expected string.
                var isEvent = record.Schema.GetProperty("subject") == $"\"AnalyticsEvent.{name}-value\"";
                // Equality tests both directions: an event or the MessageBox must have a schema
                // number, and a record that is only nested in others must have none.
                Assert.Equal(isEvent || record is MessageBox, AvroSchemaIdMap.Map.ContainsKey(record.GetType()));
            }
        );
    }

    [Fact]
    public void Constructors_take_required_fields_first_while_positions_follow_the_schema()
    {
        // The query is the last constructor argument but sits at position 2, ahead of the protocol
        // version at 3. Get and Put use the schema's positions, so Put(1) replaces the path.
        var hook = new Webhook("GET", "/path", "HTTP/1.1", new Dictionary<string, string>(), [], "query");
        hook.Put(1, "/other");

        Assert.Equal(["GET", "/other", "query", "HTTP/1.1"], Enumerable.Range(0, 4).Select(hook.Get));
        // Indexes outside the schema's positions throw, and the message names the method and the
        // index, which tells a failed read from a failed write.
        Assert.Equal("Bad index 6 in Get()", Assert.Throws<AvroRuntimeException>(() => hook.Get(6)).Message);
        Assert.Equal("Bad index -1 in Put()", Assert.Throws<AvroRuntimeException>(() => hook.Put(-1, "")).Message);
        // The parameterless constructor starts at Create. The deep link builder, tested further
        // down, sends Open instead.
        Assert.Equal(DeepLinkInteractionType.Create, new DeepLink().interactionType);
    }

    [Fact]
    public void A_created_uuid_is_in_network_order()
    {
        // Create keeps the order in which the GUID is printed. The constructor takes .NET's mixed
        // layout, which reverses the first three groups: 00112233 becomes 33221100, 4455 becomes
        // 5544 and 6677 becomes 7766, while the last eight bytes stay. The two ways therefore give
        // different ids for this same GUID.
        Assert.Equal("00112233445566778899AABBCCDDEEFF", UUID.Create(s_guid).ToString());
        Assert.Equal("33221100554477668899AABBCCDDEEFF", new UUID(s_guid).ToString());
        // Equality and hash go by content, across separate instances and both overloads of Create.
        // Other tests rely on this when they compare ids with Assert.Equal.
        Assert.Equal(UUID.Create(s_guid), UUID.Create(s_guid));
        Assert.Equal(UUID.Create(s_guid).GetHashCode(), UUID.Create(s_guid.ToByteArray(bigEndian: true)).GetHashCode());
        // One byte short of the sixteen that the fixed type needs.
        Assert.Throws<AvroException>(() => UUID.Create(new byte[15]));
    }

    [Fact]
    public void Records_and_batches_encode_to_exact_bytes()
    {
        // A clock that stands still at zero makes the time fields encode to the same bytes on each
        // run.
        var serializer = new AnalyticsSerializer(executor: null, new FixedTime());
        var id = UUID.Create(s_guid);
        var record = new GameTutorial(
            id,
            new Game("g", Market.Facebook),
            -2,
            id,
            "s",
            userId: new(IdType.PlayerId, "u"),
            stepNum: 0
        );
        var boxer = new AvroMessageBoxer(serializer, new VersionInfo("1", "E"), maskIpAddress: false);
        boxer.Add("id", 1091, "S", [0xAB]);

        // Avro writes integers in zigzag form: length 1 becomes 02 and -2 becomes 03. A union puts
        // its branch number first, so a step number of 0 is 0200 while an absent field is a lone
        // 00. The player id reads 02 (present), 20 (enumeration index 16), then 0275 for "u".
        Assert.Equal(
            $"{id} 026706 00 02200275 00000000 03 {id} 00 00 0273 0200 00".Replace(" ", ""),
            Convert.ToHexString(serializer.Serialize(record))
        );
        // The schema number 1091 doubles to 2182 in zigzag form, which splits into seven-bit
        // groups as 86 11. The closing 0200 is a present false for maskIpAddress. The first
        // argument of Add, "id", does not appear in the bytes.
        Assert.Equal(
            "02 8611 02AB 00 020253 00 0202310245 0200".Replace(" ", ""),
            Convert.ToHexString(boxer.CreateAvroMessageBox().AvroBytes)
        );
    }

    [Fact]
    public void A_builder_sends_once_with_its_own_collections_and_a_one_call_method_with_the_callers()
    {
        using var sdk = new Pipeline();
        // The list is emptied after the builder has taken it and the record still holds "a", so
        // the builder works on a copy. Setting the list drops "replaced", and setting null
        // afterwards leaves the contents alone.
        List<string> opponents = ["a"];
        var builder = sdk
            .Service.PvpJoinGroupEventBuilder("user", "event", "group")
            .AddOpponentIds("replaced")
            .OpponentIds(opponents)
            .OpponentIds(null)
            .AddOpponentIds("b")
            .InitialVal(0);
        opponents.Clear();

        // The second Send returns the first id and queues nothing, which Assert.Single confirms.
        Assert.Equal(builder.Send(), builder.Send());
        var built = Assert.IsType<PvpJoinGroup>(Assert.Single(sdk.Sent));
        Assert.Equal(["a", "b"], built.opponentIds);
        // A zero that was set stays distinct from a position that was not. Custom data never
        // touched arrives as an empty map, not as null.
        Assert.Equal((0, null, 0), (built.initialVal, built.joinPosition, built.customData?.Count));
        Assert.Equal(Market.Facebook, built.game.market);

        // Here nulls pass through unchanged, in contrast to the empty map the builder makes. The
        // count of two at the collector shows that records with null collections still encode.
        sdk.Service.PvpJoinGroupEvent(null, "user", "event", "group", null, null, 3, null);
        Assert.True(sdk.Last<PvpJoinGroup>() is { customData: null, opponentIds: null, joinPosition: 3 });
        Assert.Equal(2, sdk.Driver.AnalyticsRecords().OfKind("PvpJoinGroup").Count);
    }

    [Fact]
    public void A_one_call_method_always_sends_its_enumerations_where_a_builder_leaves_them_absent()
    {
        using var sdk = new Pipeline();
        var service = sdk.Service;
        // The builder is given no timeline, so the field stays null. The one-call method on the
        // next line sends the value it is passed.
        service.GameProgressEventBuilder(TaskType.Quest).Send();
        service.GameProgressEvent(null, TaskType.Quest, null, GameTaskTimeline.Start);
        service.AppAdEventBuilder().Send();
        service.AppAdEvent(null, AppAdTimeline.LoadStart, null!, AdPlacement.PreGameBooster, null!, null!, null!);

        Assert.Equal([null, GameTaskTimeline.Start], sdk.Sent.OfType<GameProgress>().Select(record => record.timeline));
        Assert.Equal(
            [(null, null), (AppAdTimeline.LoadStart, AdPlacement.PreGameBooster)],
            sdk.Sent.OfType<AppAd>().Select(record => (record.timeline, record.placement))
        );
    }

    [Fact]
    public void The_short_link_factory_reports_an_open_and_the_one_call_method_keeps_a_null_metadata_map()
    {
        using var sdk = new Pipeline();
        var zero = UUID.Create(Guid.Empty);
        sdk.Service.DeepLinkEventBuilder("link", zero, DeepLinkExecutionResult.Disabled).FirstDispatch(false).Send();
        sdk.Service.DeepLinkEvent(
            null,
            "link",
            zero,
            null!,
            null!,
            DeepLinkType.Static,
            DeepLinkExecutionResult.Success,
            null,
            null,
            DeepLinkInteractionType.Reward,
            DeepLinkDataType.Gift,
            null!,
            null!,
            null!
        );

        // The casts give both tuples the types that Select yields. Open comes from the builder
        // itself, as the test sets no interaction type, and its metadata is an empty map where the
        // one-call method keeps null. An explicit false for firstDispatch also stays apart from
        // null.
        Assert.Equal(
            [
                (DeepLinkInteractionType.Open, (DeepLinkType?)null, false, 0),
                (DeepLinkInteractionType.Reward, DeepLinkType.Static, (bool?)null, (int?)null),
            ],
            sdk.Sent.OfType<DeepLink>()
                .Select(link => (link.interactionType, link.linkType, link.firstDispatch, link.linkMetadata?.Count))
        );
    }

    [Fact]
    public void A_one_call_method_sends_the_callers_item_action_not_the_last_one_queued()
    {
        using var sdk = new Pipeline();
        // Start-up queues an item action. Without it there would be no last action that could
        // wrongly be filled in, and the assertions on itemActionUUID would prove nothing; the
        // NotNull check below guards this precondition.
        sdk.Service.AppInitialized();
        var given = UUID.Create();
        sdk.Service.UpiManageEvent(null, [], itemActionUUID: null);
        sdk.Service.ClubGiftRequestLifecycleEvent(
            null,
            "club",
            UUID.Create(),
            ClubGiftRequestActionType.GrantGiftRequest,
            null,
            null,
            null,
            given,
            ClubGiftRequestResult.GiftRequestRedeemed
        );

        Assert.NotNull(sdk.Last<ItemAction>());
        Assert.Null(sdk.Last<UpiManage>().itemActionUUID);
        Assert.Equal(given, sdk.Last<ClubGiftRequestLifecycle>().itemActionUUID);
    }

    [Fact]
    public void A_required_list_is_the_callers_own_and_a_null_map_inside_it_sends_nothing()
    {
        using var sdk = new Pipeline();
        List<string> actions = [];
        // A required list is held by reference, unlike an optional one: "gift" is added after the
        // builder was made and still reaches the record.
        var check = sdk.Service.CrmTriggerCheckEventBuilder("end_of_content", UUID.Create(), actions);
        actions.Add("gift");
        check.Send();
        Assert.Equal(["gift"], sdk.Last<CrmTriggerCheck>().actions);

        sdk.Driver.ExpectError("An error occurred serializing a CrmActionComplete event");
        // Build accepts the null map. It comes to light only when the enclosing record is encoded
        // on Send.
        var click = sdk.Service.CrmUserInteractionBuilder("click", null!).Build();
        var ended = sdk.Service.CrmActionCompleteEventBuilder(
            "end_of_content",
            "gift",
            UUID.Create(),
            0,
            CrmActionCompleteState.Completed,
            [click]
        );

        // The failed record is not queued, yet both calls return the same id. The trigger check
        // sent earlier is still delivered.
        Assert.Equal(ended.Send(), ended.Send());
        Assert.Empty(sdk.Sent.OfType<CrmActionComplete>());
        Assert.Single(sdk.Driver.AnalyticsRecords().OfKind("CrmTriggerCheck"));
    }

    [Fact]
    public void A_purchase_names_the_advertising_id_until_a_child_is_known_and_always_has_its_own_contents()
    {
        using var sdk = new Pipeline();
        sdk.Callbacks.Identifiers = () => new() { [IdType.GoogleAdvertisingId] = "ad" };
        sdk.Service.AppInitialized();
        sdk.Service.TransactionEventBuilder().ExtendedPriceThousandth(0).Send();
        // Once a child's id is known, the next purchase carries no advertising id, although the
        // callback still offers one.
        sdk.Injector.Avro.Value.SetCoppa("child", AgeClass.Child);
        // For the two enumerations default means the member with value zero, so USD and
        // Development are sent, not null.
        sdk.Service.TransactionEvent(
            customData: null,
            storeTransactionId: null,
            appleReceipt: null,
            googleReceipt: null,
            amazonReceipt: null,
            facebookReceipt: null,
            samsungReceipt: null,
            productId: null,
            extendedPriceThousandth: null,
            isoCurrencyCode: default,
            isoCountryCode: null,
            productDetails: null,
            isValid: null,
            validatedAt: null,
            environment: default,
            productBundleId: null
        );

        // The builder's untouched product details arrive as an empty list and its price of 0 is
        // kept. The one-call method leaves both null.
        Assert.Equal(
            [
                ("ad", 0, 0, (CurrencyType?)null, (ExecutionEnvironment?)null),
                (null, (int?)null, (int?)null, CurrencyType.USD, ExecutionEnvironment.Development),
            ],
            sdk.Sent.OfType<Transaction>()
                .Select(sale =>
                    (
                        sale.advertisingId?.value,
                        sale.productDetails?.Count,
                        sale.extendedPriceThousandth,
                        sale.isoCurrencyCode,
                        sale.environment
                    )
                )
        );
    }

    [Fact]
    public void A_gift_names_the_user_known_when_it_is_built()
    {
        using var sdk = new Pipeline();
        var builder = sdk.Service.UserGiftBuilder(
            new(new("cash", ResourceClass.HardCurrency, ResourceUsageType.Deferrable), 1)
        );
        // The user is looked up at each Build, not when the builder is made: null before the
        // player is known, "player" afterwards. Repeated calls then return one and the same
        // object.
        Assert.Null(builder.Build().userId);

        sdk.Callbacks.Identifiers = () => new() { [IdType.PlayerId] = "player" };
        sdk.Service.AppInitialized();
        Assert.Same(builder.Build(), builder.Build());
        Assert.Equal("player", builder.Build().userId?.value);
    }

    [Fact]
    public void Every_event_builder_sends_a_record_that_the_schema_files_decode()
    {
        using var sdk = new Pipeline();
        sdk.Service.AppInitialized();
        // The suffix leaves out builders of nested parts, such as UserGiftBuilder, which are not
        // sent by themselves.
        var factories = typeof(IAnalyticsService)
            .GetMethods()
            .Where(method => method.Name.EndsWith("EventBuilder"))
            .ToList();
        // The builders have different types, so dynamic finds Send at run time. Arguments are made
        // up from the parameter types, which lets a new builder be covered without a change here.
        foreach (var factory in factories)
            (
                (dynamic)
                    factory.Invoke(
                        sdk.Service,
                        [.. factory.GetParameters().Select(parameter => Sample(parameter.ParameterType))]
                    )!
            ).Send();

        var delivered = sdk.Driver.AnalyticsRecords().Select(record => record.Schema.Name + "EventBuilder");
        // Except removes what was delivered, so other records such as those of the start do no
        // harm; a name left over is a builder whose record did not arrive. This needs each builder
        // to be named after its record's schema.
        Assert.Empty(factories.Select(factory => factory.Name).Except(delivered));
    }

    /// <summary>
    /// Makes a plain argument for any parameter type the builders use. Strings and UUID are classes
    /// and must be caught before the last case. A nullable value type gives null and an enumeration
    /// its zero member. IList&lt;string&gt; becomes an empty List&lt;string&gt;, and an interface
    /// with two type arguments a Dictionary. Other classes are built by recursion through their
    /// second public constructor, so that must be the one taking fields, and no class may require
    /// itself.
    /// </summary>
    private static object? Sample(Type type) =>
        type == typeof(string) ? "text"
        : type.IsValueType || type == typeof(UUID) ? Activator.CreateInstance(type)
        : type.IsInterface
            ? Activator.CreateInstance(
                (type.GenericTypeArguments.Length == 1 ? typeof(List<>) : typeof(Dictionary<,>)).MakeGenericType(
                    type.GenericTypeArguments
                )
            )
        : type.GetConstructors()[1]
            .Invoke([.. type.GetConstructors()[1].GetParameters().Select(field => Sample(field.ParameterType))]);
}

/// <summary>
/// Supplies the serializer of the byte test with a time and zone offset of zero.
/// </summary>
file sealed class FixedTime : Corvane.CommonSdk.Utils.ITimeFunctions
{
    public long CurrentTimeMillis => 0;
    public int? TimeZoneOffsetSeconds => 0;
}
