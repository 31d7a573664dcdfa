/*
 * Checks the running analytics engine: start-up order, sessions, balances, identifiers, stored
 * state and failed records. Most tests open a Pipeline, which starts the SDK in its constructor,
 * then act through Service and move time or the app's state through Driver. They compare Sent,
 * which shows what was queued, with the batches and log entries the driver holds, which show what
 * came of it. Tests of stored state call Driver.Kill and then Start on the same Pipeline, after
 * which Service is a new object while Sent goes on growing.
 */
using Corvane.AnalyticsSdk.AppleAdNetwork;
using Corvane.AnalyticsSdk.GeoDistance;
using Corvane.AnalyticsSdk.Status;
using Corvane.AnalyticsSdk.Validator;

namespace Corvane.AnalyticsSdk.Tests;

public sealed class EngineTests
{
    [Fact]
    public void The_end_of_loading_is_reported_once_and_at_once_and_the_user_joins_from_the_next_batch()
    {
        using var sdk = new Pipeline();
        // The callback is replaced after the start, so the identifiers gathered earlier hold no
        // player.
        sdk.Callbacks.Identifiers = () => new() { [IdType.PlayerId] = "player", [IdType.CorvaneId] = null };
        sdk.Send();
        sdk.Service.AppInitialized();
        // The second call must add nothing: the list below has a single AppInit.
        sdk.Service.AppInitialized();
        sdk.Send();

        Assert.Equal(
            ["GameCustom", "AppForegroundedAndInit", "ItemAction", "AppInit", "GameCustom"],
            sdk.Sent.Select(record => record.Schema.Name)
        );
        // The identifiers are gathered again only once a batch has closed.
        Assert.Equal(
            [null, null, null, null, "player"],
            sdk.Sent.Cast<IAnalyticsEvent>().Select(record => record.userId?.value)
        );
        Assert.Equal(IdType.Zuli, sdk.Last<AppInit>().deviceId?.type);
        // The end of loading closes a batch without any wait: the first custom event and the three
        // records after it. The last custom event is still pending, otherwise a second number
        // would appear.
        Assert.Equal([4], sdk.BatchSizes);
    }

    [Fact]
    public void A_validation_service_that_does_not_answer_is_reported_once_for_all_validators()
    {
        using var sdk = new Pipeline();
        // The collector has no validation route, so each check is refused.
        var service = new Uri(sdk.Driver.Backend.Address);
        // Two validators are set up against the same address, and several events are checked, yet
        // the log may hold only one complaint.
        EventValidator.Init(service);
        EventValidator.Init(service);
        for (var i = 0; i < 3; i++)
        {
            sdk.Send();
            sdk.Driver.Wait(0.2f);
        }

        Assert.Single(
            sdk.Driver.Log.Entries,
            entry => entry.Message.StartsWith("Analytics event validation service is not responding")
        );
    }

    [Fact]
    public void The_legacy_start_reports_the_foreground_by_itself_and_no_start_up_record()
    {
        using var sdk = new Pipeline(settings => settings.LegacyAppInit());
        sdk.Service.AppInitialized();

        Assert.Equal(["AppForegroundedAndInit", "ItemAction"], sdk.Sent.Select(record => record.Schema.Name));
        // Sent begins only when its observer is added, so the collector is asked as well; it would
        // also show a record queued during the start.
        Assert.Empty(sdk.Driver.AnalyticsRecords().OfKind("AppInit"));
        // The foreground record goes out alone, without waiting for the item action.
        Assert.Single(AnalyticsReader.Records(sdk.Driver.AnalyticsBatches()[0]));
    }

    [Fact]
    public void A_status_handler_learns_the_state_at_once_and_then_only_the_changes_it_asked_for()
    {
        using var sdk = new Pipeline();
        sdk.Service.AppInitialized();
        List<AnalyticsStatusSession> sessions = [];
        void Handler(AnalyticsStatus status) => sessions.Add(status.Session);
        // The handler is called during registration with the present state, which is why Initial
        // is there before anything happens.
        sdk.Service.AddStatusHandler(Handler, [AnalyticsStatusType.Session]);
        Assert.Equal([AnalyticsStatusSession.Initial], sessions);

        sdk.Driver.Minimise();
        // Three minutes exceed the two that a session survives, so coming back starts a new
        // session and reports Changed.
        sdk.Driver.World.Time.Advance(TimeSpan.FromMinutes(3));
        sdk.Driver.Restore();
        sdk.Service.RemoveStatusHandler(Handler, null);
        // The same pause again, after removal, must leave the list as it was.
        sdk.Driver.Minimise();
        sdk.Driver.World.Time.Advance(TimeSpan.FromMinutes(3));
        sdk.Driver.Restore();

        Assert.Equal([AnalyticsStatusSession.Initial, AnalyticsStatusSession.Changed], sessions);
    }

    [Theory]
    [InlineData(120_000, true)]
    [InlineData(120_001, false)]
    public void A_session_outlasts_a_pause_of_two_minutes(int pauseMs, bool isKept)
    {
        using var sdk = new Pipeline();
        sdk.Service.AppInitialized();
        var session = sdk.Service.SessionUuid;
        sdk.Driver.Minimise();
        sdk.Driver.World.Time.Advance(TimeSpan.FromMilliseconds(pauseMs));
        sdk.Driver.Restore();

        Assert.Equal(isKept, session.Equals(sdk.Last<AppForegroundedAndInit>().sessionUUID));
    }

    [Fact]
    public void A_pause_is_reported_while_loading_and_after_a_month_in_the_foreground()
    {
        using var sdk = new Pipeline();
        // Loading has not ended yet. The pause is reported, but the return to the foreground
        // queues nothing, so one record is all there is.
        sdk.Driver.Minimise();
        sdk.Driver.Restore();
        Assert.True(
            Assert.Single(sdk.Sent) is AppBackgrounded { connection: ConnectionType.Offline, customData: null }
        );

        sdk.Service.AppInitialized();
        // Thirty days are 2,592,000,000 ms, above the 2,147,483,647 an int can hold. The duration
        // must stop at the maximum and not wrap to a negative number.
        sdk.Driver.World.Time.Advance(TimeSpan.FromDays(30));
        sdk.Driver.Minimise();
        Assert.Equal(int.MaxValue, sdk.Last<AppBackgrounded>().sessionDurationMS);
    }

    [Fact]
    public void A_round_end_refers_to_the_balances_from_before_the_round()
    {
        using var sdk = new Pipeline();
        var (service, round) = (sdk.Service, UUID.Create());
        service.ItemActionEventBuilder(Records.Action.Bonus).Send();
        // The later of the two actions before the round is the one a round end must refer to.
        var before = service.ItemActionEventBuilder(Records.Action.Use).Send();
        service.RoundStartEventBuilder(round).Send();
        // This action falls within the round. RoundEnd must pass over it, while GameProgress,
        // which is not tied to the round, takes it as the latest.
        var prize = service.ItemActionEventBuilder(Records.Action.Bonus).Send();
        service.RoundEndEventBuilder(0, 0, 1, ResultType.Win, new(), round).Send();
        service.GameProgressEventBuilder(TaskType.Other).Send();

        Assert.Equal(before, sdk.Last<RoundEnd>().preBalanceUUID);
        Assert.Equal(prize, sdk.Last<GameProgress>().preBalanceUUID);
    }

    [Fact]
    public void A_round_started_before_any_item_action_refers_to_the_first_one_that_was_encoded()
    {
        using var sdk = new Pipeline();
        var (service, round) = (sdk.Service, UUID.Create());
        sdk.Driver.ExpectError("An error occurred serializing a RoundEnd event");
        // With neither a round start nor an item action before it, the round end cannot be encoded
        // and is not queued.
        service.RoundEndEventBuilder(0, 0, 1, ResultType.Lose, new(), round).Send();
        Assert.Empty(sdk.Sent.OfType<RoundEnd>());

        service.RoundStartEventBuilder(round).Send();
        sdk.Driver.ExpectError("An error occurred serializing a ItemAction event");
        // The null delta makes encoding fail, so this action's id must not become the round's
        // balance.
        service.ItemActionEventBuilder(Records.Action.Use).AddItemDeltas(null!).Send();
        var first = service.ItemActionEventBuilder(Records.Action.Bonus).Send();
        // A second good action tells "first" from "latest": the round has to stay with the first.
        service.ItemActionEventBuilder(Records.Action.Bonus).Send();
        service.RoundEndEventBuilder(0, 0, 1, ResultType.Win, new(), round).Send();
        // Ending the same round again gives the same balance id, so the first end does not use it
        // up.
        service.RoundEndEvent(
            customData: null,
            roundDurationMs: 0,
            appBackgroundedCount: null,
            attemptAtLevel: 0,
            roundInSession: 2,
            resultType: ResultType.Quit,
            moves: new(),
            roundUUID: round,
            score: null,
            starsWon: null,
            streakRank: null,
            eventId: null,
            subEventId: null,
            levelSeedData: null,
            moveByMoveData: null,
            hasWonPreviously: null
        );

        Assert.Equal([first, first], sdk.Sent.OfType<RoundEnd>().Select(end => end.preBalanceUUID));
        // The builder sends empty move data, the one-call method the null it was given.
        Assert.Equal([0, null], sdk.Sent.OfType<RoundEnd>().Select(end => end.moveByMoveData?.Count));
    }

    [Fact]
    public void A_record_that_cannot_be_encoded_is_logged_and_costs_no_other()
    {
        using var sdk = new Pipeline();
        sdk.Driver.ExpectError("An error occurred serializing a GameCustom event");
        // A null event name passes the builder and fails only when the record is encoded.
        var broken = sdk.Service.GameCustomEventBuilder(null!);
        Assert.Equal(broken.Send(), broken.Send());
        sdk.Send("sound");

        Assert.Equal("sound", Assert.Single(sdk.Driver.AnalyticsRecords().OfKind("GameCustom")).Text("eventName"));
        // The failed record keeps its id, so that its builder does not try again.
        Assert.Single(sdk.Driver.Log.Entries, entry => entry.Message.Contains("serializing a GameCustom"));
    }

    [Fact]
    public void A_childs_id_hides_all_others_and_starts_a_new_session()
    {
        using var sdk = new Pipeline();
        sdk.Callbacks.Identifiers = () => new() { [IdType.PlayerId] = "player" };
        sdk.Service.AppInitialized();
        var avro = sdk.Injector.Avro.Value;
        // Setting the child's id queues an AgeGateResult in the old session. The foreground record
        // that follows must carry a new one, and the player and other identifiers must be gone
        // from it.
        avro.SetCoppa("child", AgeClass.Child);
        avro.AppForeground();

        var record = sdk.Last<AppForegroundedAndInit>();
        Assert.True(
            record is { userId: null, deviceId.value: "child", identifiers: [{ type: IdType.CoppaRestrictedDeviceId }] }
        );
        Assert.NotEqual(sdk.Last<AgeGateResult>().sessionUUID, record.sessionUUID);
        // Gives the pending batch time to be delivered, as the mask flag is read from the envelope
        // the collector received.
        sdk.Driver.Wait(1);
        Assert.Equal(true, AnalyticsReader.Decode("MessageBox", sdk.Driver.AnalyticsBatches()[^1])["maskIpAddress"]);
    }

    [Fact]
    public void The_fingerprint_the_optimizer_id_and_the_embedding_survive_a_restart()
    {
        using var sdk = new Pipeline();
        var optimizer = Guid.NewGuid();
        sdk.Service.ConfigFingerprint = "print";
        sdk.Service.OptimizationEvaluationUuid = optimizer;
        // Embedded before the restart. Equal coordinates afterwards mean that the new engine uses
        // the same seed.
        var point = sdk.Service.EmbedGeoDistancePoint(new(52, 13));
        sdk.Driver.Kill();
        sdk.Start();
        sdk.Send();

        Assert.Equal("print", sdk.Last<GameCustom>().configFingerprint);
        // The property takes a Guid but the record holds a UUID in network order, hence
        // UUID.Create in the comparison.
        Assert.Equal(UUID.Create(optimizer), sdk.Last<GameCustom>().optimizationEvaluationUUID);
        Assert.Equal(point.embeddedCoordinates, sdk.Service.EmbedGeoDistancePoint(new(52, 13)).embeddedCoordinates);
    }

    [Fact]
    public void The_empty_guid_clears_the_optimizer_id_also_after_a_restart()
    {
        using var sdk = new Pipeline();
        sdk.Service.OptimizationEvaluationUuid = Guid.NewGuid();
        sdk.Service.OptimizationEvaluationUuid = Guid.Empty;
        sdk.Send();
        // The first check shows that the id is cleared at once, the one after the restart that no
        // earlier value comes back from storage.
        Assert.Null(sdk.Last<GameCustom>().optimizationEvaluationUUID);

        sdk.Driver.Kill();
        sdk.Start();
        sdk.Send();
        Assert.Null(sdk.Last<GameCustom>().optimizationEvaluationUUID);
    }

    [Theory]
    [InlineData("abc", true)]
    [InlineData(" ", false)]
    public void A_seed_file_is_kept_unless_blank_and_written_back_with_its_mark(string stored, bool isKept)
    {
        using var sdk = new Pipeline();
        var seedFile = Path.Combine(sdk.Injector.StorePath.Value, "geoDistanceEmbedderSeed");
        sdk.Driver.Kill();
        // Written while the SDK is stopped, so that the next start is what reads it. WriteAllText
        // adds no byte order mark, so the mark found later was put there by the SDK.
        File.WriteAllText(seedFile, stored);
        sdk.Start();

        var digest = sdk.Service.EmbedGeoDistancePoint(new(0, 0)).embedderDigestHex;
        Assert.Equal(isKept, digest == new AnalyticsGeoDistanceEmbedder(stored, 10, 2).EmbedderDigest);
        var written = File.ReadAllBytes(seedFile);
        Assert.Equal([0xEF, 0xBB, 0xBF], written[..3]);
        // Three bytes of mark plus the seed: 6 for "abc", and 39 when the blank text is replaced
        // by a new seed of 36 characters.
        Assert.Equal(3 + (isKept ? stored.Length : 36), written.Length);
    }

    [Fact]
    public void The_embedding_follows_from_its_seed()
    {
        var embedder = new AnalyticsGeoDistanceEmbedder("abc", 10, 2);

        // Pinned results: a change to how the seed is turned into an embedding shows here, and
        // would move the points of seeds already stored.
        Assert.Equal("65a3f4636a4d393de6cf078bce5e23c2", embedder.EmbedderDigest);
        Assert.Equal(5492.12182, embedder.Embed(new(52, 13))[0], 3);
        // The two points are exactly opposite each other, so the distance is half the
        // circumference, pi times the radius of 6371.009 km, or about 20,015 km.
        Assert.Equal(Math.PI * 6371.009, AnalyticsGeoDistanceEmbedder.Distance(new(10, 20), new(-10, -160)), 6);
    }

    [Fact]
    public void Attribution_records_leave_out_what_the_schema_cannot_name()
    {
        using var sdk = new Pipeline();
        var analytics = new AvroAppleAdNetworkAnalytics(sdk.Service);
        // The unsupported status queues no record: three results are expected for four calls.
        analytics.ShowConsentDialog(TrackingStatus.Unsupported, "id");
        analytics.UpdateConversionScore(1, "inapppurchase");
        // Digits must not count as a reason, although Enum.Parse would accept them. Names match
        // without regard to case, as the call above shows.
        analytics.UpdateConversionScore(2, "7");
        analytics.UpdateConversionScore(3, "1");

        Assert.Equal(
            [AppleSkAdNetworkConversionScoreUpdateReason.InAppPurchase, null, null],
            sdk.Sent.Cast<AppleSkAdNetwork>().Select(record => record.conversionScoreUpdateReason)
        );
    }
}
