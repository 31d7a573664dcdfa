/*
 * Boots the whole game through GameDriver, makes it report something and reads back the records
 * that reached the collector. Reports are made directly on the root's analytics objects, through
 * the inventory, or by playing and tapping. Booting sends records of its own, so the tests pick
 * theirs out by kind, by a name they passed in, or from the end of the list. Fields are read by
 * dotted path with Text, which gives null where a record has no value, and item changes are
 * compared as the short lines that Describe makes.
 */
using Avro.Generic;
using Corvane.AnalyticsSdk.Records;
using Corvane.CommonSdk.Settings;
using Plinkset.Game.Events.Goals.Screens;
using Plinkset.Game.Round.Results;
using Plinkset.Game.Social.Leagues;
using Plinkset.StandIns.Devices;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Analytics;

public sealed class GameAnalyticsTests
{
    [Fact]
    public void The_collector_decodes_the_start_up_records_with_the_signed_in_user()
    {
        using var game = GameDriver.Boot();
        var records = game.AnalyticsRecords();

        // The timelines are sorted before the comparison, so this shows that there is one of each,
        // not which came first.
        Assert.Equal(
            ["LoadEnd", "LoadStart"],
            records.OfKind("AppInit").Select(record => record.Text("timeline")).Order()
        );
        // Single both demands exactly one opening record and hands it over for the checks below.
        var opened = Assert.Single(records.OfKind("AppForegroundedAndInit"));
        var loaded = records.OfKind("AppInit").Single(record => record.Text("timeline") == "LoadEnd");
        Assert.All(
            [opened, loaded],
            record =>
            {
                Assert.Equal(game.Root.GetZuli(), record.Text("deviceId.value"));
                Assert.Equal("com.tovan.plinkset", record.Text("game.gameName"));
            }
        );
        Assert.Equal("Handheld", opened.Text("deviceFamily"));
        // The game's own ids are gathered once the batch of the end of loading has closed.
        var later = records.SkipWhile(record => record != loaded).Skip(1).ToList();
        // Assert.All passes on an empty list, so without this line the check of the user id could
        // succeed with nothing to look at.
        Assert.NotEmpty(later);
        Assert.All(later, record => Assert.Equal(game.Root.GetUserID(), record.Text("userId.value")));
        // The holdings are read after the boot but compared with a record made during it, so
        // loading must leave these three balances alone. Their order in the record counts too.
        Assert.Equal(
            new[] { "tokens", "cash", "gacha_tickets" }.Select(item => $"{item} {game.Holds(item)}"),
            opened
                .Items("balances.allBalances")
                .Select(balance => $"{balance.Text("resource.resourceId")} {balance["balance"]}")
        );
        Assert.Contains(records, record => record.Text("customData.to_location") == "network_load_finished");
        // Settings made without the game's help still know the app's version.
        Assert.Equal(game.Root.GetVersion(), new CommonSettings().ApplicationVersion);
    }

    [Fact]
    public void Reports_from_before_sign_in_are_sent_at_sign_in_unless_of_a_narrower_class()
    {
        using var game = GameDriver.Boot();
        // A second CVAnalytics on the same root has not had its Init yet, so it stands for the
        // time before sign-in although the game itself is already signed in.
        var analytics = new CVAnalytics(game.Root);
        // Of these three reports, made while there is no user, only the crash signal may come out
        // once Init has run; the other two are dropped for good.
        analytics.LogLoadingQueryFail("early", "disk", 0, 0, 0);
        analytics.LogClubAutoJoin("dropped");
        analytics.LogCrashSignal("later");
        analytics.Init(new PXGameState());

        var records = game.AnalyticsRecords();
        // The boot may have sent custom events of its own, so the crash signal is looked for at
        // the end, where a report held back until Init must land.
        Assert.Equal("signal_crash", records.OfKind("GameCustom").Last().Text("eventName"));
        Assert.DoesNotContain(records.OfKind("GameCustom"), record => record.Text("eventName") == "loading_query_fail");
        Assert.Empty(records.OfKind("ClubLifecycle"));
    }

    [Fact]
    public void The_test_groups_are_reported_with_the_first_named_group_of_each_test_and_none_before_sign_in()
    {
        using var game = GameDriver.Boot();
        // Exactly one record of the groups comes from the boot; the count of two further down
        // builds on that.
        var loaded = Assert.Single(game.AnalyticsRecords().OfKind("AbTestGroup"));
        // Both sides are sorted because the map in the record promises no order of its tests.
        Assert.Equal(
            game.Root.m_quindo.GetABTestGroups().Select(group => (group.testName, group.assignedGroup)).Order(),
            ((IDictionary<string, object>)loaded["experimentTreatments"]!)
                .Select(entry => ((string?)entry.Key, (string?)entry.Value))
                .Order()
        );
        // Two empty lists would have compared equal above, so this makes sure that there were
        // groups to report.
        Assert.NotEmpty(game.Root.m_quindo.GetABTestGroups());

        var early = new CVAnalytics(game.Root);
        // This report comes before Init and must not be kept for later: sent at sign-in, it would
        // make a third record and break the count below.
        early.LogABTestGroup([new("early", null, null, "a")]);
        early.Init(new PXGameState());
        // Taken in order, the empty group of t and the test without a name are passed over, t then
        // gets "b", the later "c" comes too late, and u has no group at all. What is left is t
        // with "b".
        game.Root.m_cvAnalytics.LogABTestGroup([
            new("t", null, null, ""),
            new(null, null, null, "a"),
            new("t", null, null, "b"),
            new("t", null, null, "c"),
            new("u", null, null, null),
        ]);

        var reported = game.AnalyticsRecords().OfKind("AbTestGroup");
        // One record is from the boot and one from the call just above, which leaves no room for
        // the group reported early.
        Assert.Equal(2, reported.Count);
        Assert.Equal(
            new Dictionary<string, object> { ["t"] = "b" },
            (IDictionary<string, object>)reported[^1]["experimentTreatments"]!
        );
    }

    /// <summary>
    /// Each row lists changes as item=delta and expects the action, then the debits and credits of
    /// each reported item. Only rises make a Bonus, only falls a Use, and a fall beside a rise a
    /// BuyWithGameCurrency. The action is chosen after items are left out: cash=-3 with New_Thing=2
    /// would be a purchase, but New_Thing is dropped, so a plain Use remains.
    /// </summary>
    [Theory]
    [InlineData("cash=5", "Bonus: cash 0 5")]
    [InlineData("cash=-3", "Use: cash 3 0")]
    [InlineData("cash=-3 tokens=2", "BuyWithGameCurrency: cash 3 0, tokens 0 2")]
    [InlineData("cash=-3 New_Thing=2", "Use: cash 3 0")]
    [InlineData("tokens=2 cash=1", "Bonus: tokens 0 2, cash 0 1")]
    [InlineData("cash=-3 balance_points=1 xp=0", "Use: cash 3 0")]
    [InlineData("cash=1 iapclaim_x=1", "Bonus: cash 0 1")]
    public void An_inventory_change_is_reported_by_its_kind(string changes, string expected)
    {
        using var game = GameDriver.Boot();
        // "cash=-3 tokens=2" becomes cash with -3 and tokens with 2. An item named twice in a row
        // would make ToDictionary throw.
        var deltas = changes
            .Split(' ')
            .Select(change => change.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        var inventory = game.Root.m_inventory;
        inventory.Transaction(deltas, "tested", "source");

        // The second argument of Transaction arrives as event_name, which tells this record from
        // those of the boot. Single also shows that a change of several items makes one record,
        // not one for each item.
        var record = Assert.Single(game.AnalyticsRecords(), record => record.Text("customData.event_name") == "tested");
        var lines = record.Items("itemDeltas").ToList();
        Assert.Equal(expected, $"{record.Text("action")}: {string.Join(", ", lines.Select(Describe))}");
        // The quantity is read after the transaction, so it is the new balance. The first item of
        // each row must be one that gets reported, or lines[0] would belong to another item.
        Assert.Equal(inventory.QuantityOfItem(deltas.Keys.First()), lines[0]["finalBalance"]);
        // The caller's map must keep its items even where the report leaves some out: the row with
        // cash, balance_points and xp still has three here.
        Assert.Equal(changes.Split(' ').Length, deltas.Count);
    }

    [Fact]
    public void Items_left_out_of_a_report_of_several_leave_the_maps_it_was_given()
    {
        using var game = GameDriver.Boot();
        // Each entry but cash goes for a different reason: tokens has a delta of zero, brand_new
        // was not held before, and balance_points is left out although it was held and does
        // change.
        var previous = new Dictionary<string, int>
        {
            ["cash"] = 10,
            ["tokens"] = 5,
            ["balance_points"] = 1,
        };
        var deltas = new Dictionary<string, int>
        {
            ["cash"] = -3,
            ["tokens"] = 0,
            ["brand_new"] = 2,
            ["balance_points"] = 4,
        };

        // Called directly, LogItemAction takes the left-out items from both dictionaries it is
        // given. A caller that still needs the full maps has to pass copies.
        game.Root.m_cvAnalytics.LogItemAction(previous, deltas, "source", "", "direct");

        Assert.Equal(["cash"], deltas.Keys);
        Assert.Equal(["cash"], previous.Keys);
        var record = Assert.Single(game.AnalyticsRecords(), record => record.Text("customData.event_name") == "direct");
        Assert.Equal(
            "Use: cash 3 0",
            $"{record.Text("action")}: {string.Join(", ", record.Items("itemDeltas").Select(Describe))}"
        );
    }

    [Fact]
    public void League_points_go_to_the_board_and_are_reported_as_a_change_all_the_same()
    {
        using var game = GameDriver.Boot();
        var inventory = game.Root.m_inventory;
        // The transaction answers true although the points do not end up in the inventory, so
        // success here does not mean that the item is now held.
        Assert.True(inventory.Transaction(Leagues.LEAGUE_POINTS_ITEM, 4, "alone", "round"));
        inventory.Transaction(
            new Dictionary<string, int> { ["cash"] = 1, [Leagues.LEAGUE_POINTS_ITEM] = 2 },
            "mixed",
            "round"
        );

        // Four and two points have been added by now, and still the inventory has none of them.
        Assert.False(inventory.HasItem(Leagues.LEAGUE_POINTS_ITEM));
        var records = game.AnalyticsRecords();
        // Each transaction with league points makes one such event, whether the points came alone
        // or beside another item.
        Assert.Equal(
            ["alone", "mixed"],
            records
                .OfKind("GameCustom")
                .Where(record => record.Text("eventName") == "scoreboard_item_action")
                .Select(record => record.Text("customData.event_name"))
        );
        // A change of a single item is reported even if the item was not held, so the lone points
        // show up with 4 credits; beside the cash they are missing.
        Assert.Equal(
            // Of several, only the items the inventory held before are reported.
            ["alone: league_points 0 4", "mixed: cash 0 1"],
            records
                .OfKind("ItemAction")
                .Where(record => record.Text("customData.event_name") is "alone" or "mixed")
                .Select(record =>
                    $"{record.Text("customData.event_name")}: {string.Join(", ", record.Items("itemDeltas").Select(Describe))}"
                )
        );
    }

    [Fact]
    public void A_change_of_user_without_an_old_id_is_logged_by_the_game_and_quietly_by_the_framework()
    {
        using var game = GameDriver.Boot();
        // One call gets null and the other an empty text. Both have to count as having no old id
        // and so mark the user as new.
        game.Root.m_analyticsAV2.LogUserIDChange(null);
        game.Root.m_cvAnalytics.LogUserIDChange("");

        // The boot may have logged a change of user as well, so only the last two, those made by
        // this test, are taken.
        var changes = game.AnalyticsRecords()
            .OfKind("GameInteraction")
            .Where(record => record.Text("subFeatureId") == "user_id")
            .TakeLast(2)
            .ToList();
        Assert.All(changes, record => Assert.Equal("True", record.Text("customData.new_user")));
        Assert.All(changes, record => Assert.Null(record.Text("customData.old_user_id")));
        // The count runs over the whole log, boot included, so the two calls may leave only one
        // such line between them.
        Assert.Equal(
            1,
            game.Log.Entries.Count(entry => entry.Message.Contains("Null data passed for key: old_user_id"))
        );
    }

    [Fact]
    public void Opening_the_goals_from_the_lobby_is_reported()
    {
        using var game = GameDriver.Boot();
        // The feature is switched off before the restart, so that the lobby opened below belongs
        // to a game that started without the event hub.
        game.PutFeature(GameDriver.EventHubFeature, false);
        game.Restart();
        // The records are fetched afresh at each call, so that the count before the tap can be
        // compared with the one after it.
        int Opened() =>
            game.AnalyticsRecords()
                .OfKind("GameInteraction")
                .Count(record => (record.Text("featureId"), record.Text("subFeatureId")) == ("lobby", "goals"));

        game.OpenLobbyAtLevel(4);
        game.DismissPopups();
        // The zero shows that neither the lobby nor the closing of popups makes this report, so
        // the one counted later is owed to the tap.
        Assert.Equal(0, Opened());
        game.TapNamed("goals");
        game.WaitForScene(GoalSceneController.SCENE_NAME);
        Assert.Equal(1, Opened());
    }

    [Fact]
    public void An_assembly_round_end_names_its_match_as_category_and_id_and_counts_each_recipe()
    {
        using var game = GameDriver.Boot();
        // Each count equals the number of its recipe, so a count filed one place too far would
        // show as a wrong value at recipe_0 or recipe_7.
        game.Root.m_analyticsAV2.LogAssemblyStageEnd("match", 0, 1, 2, 3, 4, 5, 6, 7);

        var record = Assert.Single(
            game.AnalyticsRecords().OfKind("GameProgress"),
            record => record.Text("taskId") == "assembly_recipe"
        );
        Assert.Equal<string?[]>(
            ["match", "match", "0", "7", "End"],
            [
                record.Text("customData.category"),
                record.Text("customData.match_id"),
                record.Text("customData.recipe_0"),
                record.Text("customData.recipe_7"),
                record.Text("timeline"),
            ]
        );
    }

    [Fact]
    public void A_failure_while_reporting_does_not_reach_the_caller()
    {
        using var game = GameDriver.Boot();
        // The null product makes the reporting throw inside. The exception ends as a logged error,
        // announced here beforehand, and the caller just gets null in place of an id.
        game.ExpectError(nameof(NullReferenceException));

        Assert.Null(game.Root.m_cvAnalytics.LogTransaction(null!, "sequence"));
    }

    /// <summary>
    /// With textsOnly set, an array or object beside the wanted pair spoils the whole payload and
    /// no pair comes back. A plain number such as 0 is let through in spite of the name, and
    /// without the switch nesting does no harm.
    /// </summary>
    [Theory]
    [InlineData(false, "0", "data signed")]
    [InlineData(true, "0", "data signed")]
    [InlineData(false, "[\"sku\"]", "data signed")]
    [InlineData(true, "[\"sku\"]", null)]
    [InlineData(true, "{}", null)]
    public void The_receipt_switch_refuses_a_payload_that_nests_values(bool textsOnly, string extra, string? expected)
    {
        // In this kind of literal the doubled braces hold the inserted value and single ones
        // belong to the JSON, so an extra of 0 gives "more":0 at the end.
        var receipt = new EngineReceipt(
            "GooglePlay",
            "t",
            $$"""{"json":"data","signature":"signed","more":{{extra}}}"""
        );
        // The pattern with two names does not match null, so a refused payload falls to the second
        // branch and is compared as null.
        Assert.Equal(
            expected,
            receipt.ReadPair("json", "signature", textsOnly) is var (json, signature) ? $"{json} {signature}" : null
        );
    }

    /// <summary>
    /// The code "eur" is raised to EUR, while "12", an empty code and a missing one become Unknown.
    /// A signature that is a number rather than a text, or a receipt that is not JSON, leaves the
    /// signature out. In each row the purchase is still reported.
    /// </summary>
    [Theory]
    [InlineData("eur", """{"Payload":"{\"json\":\"data\",\"signature\":\"signed\"}"}""", "EUR", "signed")]
    [InlineData("12", """{"Payload":"{\"json\":\"data\",\"signature\":7}"}""", "Unknown", null)]
    [InlineData("", "not json", "Unknown", null)]
    [InlineData(null, "not json", "Unknown", null)]
    public void A_purchase_is_reported_to_the_thousandth_and_linked_to_its_items(
        string? code,
        string receipt,
        string currency,
        string? signature
    )
    {
        using var game = GameDriver.Boot();
        // The price and currency come from the two iso fields, not from the USD and 70 given to
        // the constructor. As a float 8.03 lies slightly below its written value, so cutting it to
        // thousandths would give 8029; the expected 8030 calls for rounding.
        var product = new TovanPaymentProduct("Pack", "USD", 70)
        {
            m_isoCurrencyCode = code!,
            m_isoCurrencyCost = 8.03f,
            m_receipt = receipt,
            m_customPayload = new(new Dictionary<string, int> { ["tokens"] = 2, ["cash"] = 9 }, "bundle"),
        };
        var id = game.Root.m_cvAnalytics.LogTransaction(product, "sequence");
        // The id returned by LogTransaction has to be handed on here, as it is what ties the items
        // to their purchase: it returns as transactionUUID in the item record and must equal the
        // purchase's eventUUID. The isIAP flag makes the action BuyWithIAP.
        game.Root.m_inventory.Transaction("cash", 9, "bought", "store", isIAP: true, transactionID: id);

        var records = game.AnalyticsRecords();
        var purchase = Assert.Single(records.OfKind("Transaction"));
        Assert.Equal(
            (8030, currency, signature),
            (
                (int)purchase["extendedPriceThousandth"],
                purchase.Text("isoCurrencyCode"),
                purchase.Text("googleReceipt.signature")
            )
        );
        Assert.Equal(
            purchase.Text("eventUUID"),
            records.OfKind("ItemAction").Single(record => record.Text("action") == "BuyWithIAP").Text("transactionUUID")
        );
        // The payload's items in the order of their names.
        Assert.Equal(
            ["cash", "tokens"],
            purchase.Items("productDetails").Select(detail => detail.Text("resource.resourceId"))
        );
    }

    [Fact]
    public void An_opened_gift_link_is_reported_as_its_opening_and_its_reward_with_the_reward_group()
    {
        using var game = GameDriver.Boot();
        game.OpenLobbyAtLevel(5);
        var links = game.Root.m_deepLinks;
        // The count is taken before the link is set, so that the wait below ends on the result of
        // this link and not on an earlier one.
        var results = links.m_resultCount;
        const string Url = "https://links.plinkset.test/link/WELCOME-GIFT";
        ((DesktopDevice)game.Services.Device).AccessFrom = Url;
        // No method is called with the link; the game notices the new AccessFrom by itself while
        // this wait goes on.
        game.WaitUntil(() => links.m_resultCount > results, 10);

        var records = game.AnalyticsRecords().OfKind("DeepLink");
        // One link gives two records. The opening carries the verdict and the address but no
        // reward, and the reward record the reverse. They are sorted by type, so their order of
        // arrival is not checked.
        Assert.Equal(
            [
                ("Open", "Success", "welcome_gift", "VALID", Url, null),
                ("Reward", "Success", "welcome_gift", null, null, "deeplink_welcome_gift"),
            ],
            records
                .Where(record => record.Text("linkId") == "WELCOME-GIFT")
                .Select(record =>
                    (
                        record.Text("interactionType"),
                        record.Text("executionResult"),
                        record.Text("linkTemplateId"),
                        record.Text("customData.result"),
                        record.Text("customData.url"),
                        record.Text("customData.reward")
                    )
                )
                .OrderBy(link => link.Item1)
        );
    }

    [Fact]
    public void Reporting_goes_on_through_a_logout_and_a_pause_without_a_root()
    {
        using var game = GameDriver.Boot();
        // The old root is kept only to notice when it has been replaced.
        var old = game.Root;
        old.GoToLogoutScreen();
        // This is also met when Find returns null, so the pause and return that follow can fall
        // into the gap between the old root and the next.
        game.WaitUntil(() => Plinkset.Find() != old);
        game.Minimise();
        game.Restore();
        game.FinishLoading();
        // The root is read again here, since the one from before the logout is gone. The name
        // "after" arrives as "start_after".
        game.Root.m_cvAnalytics.LogTutorialStart("after");

        var step = Assert.Single(
            game.AnalyticsRecords(),
            record => record.Text("customData.tutorialType") == "start_after"
        );
        Assert.Equal(game.Root.GetUserID(), step.Text("userId.value"));
    }

    [Fact]
    public void Erasing_the_player_drops_their_unsent_records_and_reporting_starts_anew()
    {
        using var game = GameDriver.Boot();
        // Nothing fetches the records between this report and the erasing, so it is still waiting
        // to be sent when the data is deleted.
        game.Root.m_cvAnalytics.LogTutorialStart("before");

        game.Root.DeleteAllUserData();
        game.Step();
        game.FinishLoading();
        game.Root.m_cvAnalytics.LogTutorialStart("after");

        var records = game.AnalyticsRecords();
        // Both halves are needed: the old report must be gone, and the new one must arrive, or a
        // reporter that had stopped altogether would pass.
        Assert.DoesNotContain(records, record => record.Text("customData.tutorialType") == "start_before");
        var step = Assert.Single(records, record => record.Text("customData.tutorialType") == "start_after");
        Assert.Equal(game.Root.GetUserID(), step.Text("userId.value"));
    }

    [Fact]
    public void No_identifier_of_an_erased_player_is_reported_again()
    {
        // Declared before the game so that it is disposed after it, as the accounts folder lies
        // inside the world's own folder.
        using var world = new TestWorld();
        using var game = GameDriver.Boot(
            new() { World = world, AccountsFolder = Path.Combine(world.Folder, "accounts") }
        );
        // Connecting gives the player a Facebook id as well. The restart that follows makes the
        // game report its start once more, now with that id known.
        game.Root.ConnectToFacebook(null);
        game.Tap("Connect");
        game.WaitUntil(game.Root.m_authenticator.IsConnectedToFacebook);
        game.Restart();
        var device = game.Services.Device;
        // The ids are copied out before the erasing, because afterwards the root answers with
        // those of the new player.
        string[] ids =
        [
            game.Root.GetUserID(),
            game.Root.GetZuli(),
            game.Root.m_facebook.GetFacebookId(),
            device.AndroidId,
            device.AdvertisingId,
        ];
        var sent = Sent(0);
        // Each id must have been sent at least once, otherwise its absence later would prove
        // nothing.
        Assert.All(ids, id => Assert.Contains(id, sent));
        // Marks how many batches belong to the old player, so that the second search can skip
        // them.
        var batches = game.AnalyticsBatches().Count;

        game.Root.DeleteAllUserData();
        game.Step();
        game.FinishLoading();

        sent = Sent(batches);
        // Finding the new id shows that batches were sent after the erasing and can be searched,
        // so the absence of the old ids means something.
        Assert.Contains(game.Root.GetZuli(), sent);
        Assert.All(ids, id => Assert.DoesNotContain(id, sent));

        // Joins the raw batches after the skipped ones into one searchable text. Latin1 turns each
        // byte into one character, so an id stored as plain ASCII can be found in binary data
        // without decoding it.
        string Sent(int skipped)
        {
            // The result is dropped on purpose; the call has to come before the batches are read,
            // so that they include the latest reports.
            game.AnalyticsRecords();
            return string.Concat(game.AnalyticsBatches().Skip(skipped).Select(System.Text.Encoding.Latin1.GetString));
        }
    }

    [Fact]
    public void A_played_round_reaches_the_collector_as_a_matching_start_and_end()
    {
        using var game = GameDriver.Boot();
        var round = RoundPlayer.Start(game).PlayToExit().Session.m_gameConfig;

        var records = game.AnalyticsRecords();
        // Both records are held against the played round's own config and not against each other,
        // so sharing a wrong id would not pass. Parsing the id makes its spelling irrelevant.
        Assert.All(
            [Assert.Single(records.OfKind("RoundStart")), Assert.Single(records.OfKind("RoundEnd"))],
            record => Assert.Equal(round.m_roundIdentifier, Guid.Parse(record.Text("roundUUID")!))
        );
        Assert.Equal(round.m_sStageRef, records.OfKind("RoundEnd")[0].Text("customData.stage"));
        // The item changes made for the round carry its id as tx_seq, which lets them be matched
        // to it; one such record is enough here.
        Assert.Contains(records.OfKind("ItemAction"), record => record.Text("customData.tx_seq") == round.RoundIdText);
    }

    [Fact]
    public void A_round_names_itself_in_its_start_record_and_in_the_player_state_only_while_its_flow_runs()
    {
        using var game = GameDriver.Boot();
        // Read before the round is played, since the start record holds the values of that moment
        // and finishing the round may change them.
        var (xp, level) = (game.Holds(ItemConstants.Xp), game.Root.GetUserLevel());
        var screen = game.StartRound();
        // Taken while the round is running, because the root names a current round only for that
        // time.
        var round = game.Root.m_CurrentGameConfig!;
        game.FinishRound(screen);

        var records = game.AnalyticsRecords();
        var start = Assert.Single(records.OfKind("RoundStart"));
        Assert.Equal(round.m_sStageRef, start.Text("playerState.customStates.stage_ref"));
        Assert.Equal(round.m_roundIdentifier, Guid.Parse(start.Text("playerState.currentRoundUUID")!));
        // The reported level is the smaller of experience and level: with 0 experience at level 1
        // both numbers would be 0.
        Assert.Equal(
            $"{xp} {Math.Min(xp, level)}",
            $"{start.Text("playerState.maxProgress")} {start.Text("playerState.levelId")}"
        );
        // A lucky number of 0 is still written out, whereas a powerup that was not chosen has no
        // entry at all and reads as null.
        Assert.Equal(
            ["0", "Bingo", "Online", round.m_roundIdentifier.ToString(), null],
            new[] { "lucky_number", "gameStyle", "game_type", "round_id", "powerup_0" }.Select(key =>
                start.Text("customData." + key)
            )
        );
        Assert.NotNull(start.Text($"customData.{round.m_sStageRef}_completed_puzzles"));
        // The opening was recorded before there was a round, so its player state may name neither
        // a stage nor a round.
        var opened = Assert.Single(records.OfKind("AppForegroundedAndInit"));
        Assert.Null(opened.Text("playerState.customStates.stage_ref"));
        Assert.Null(opened.Text("playerState.currentRoundUUID"));
    }

    [Fact]
    public void An_item_is_classed_by_its_record_before_its_name_and_a_purchase_mark_is_left_out()
    {
        using var game = GameDriver.Boot();
        (string Item, ResourceClass Class, bool Rejected)[] cases =
        [
            ("iapclaim_pack_1", ResourceClass.Consumable, true),
            ("tokens", ResourceClass.HardCurrency, false),
            ("cash", ResourceClass.SoftCurrency, false),
            ("summer_puzzle_reward_3", ResourceClass.Durable, false),
            ("a_point_unmerged", ResourceClass.Consumable, false),
            ("DEBUG_coins", ResourceClass.Consumable, false),
        ];
        // Rejection is separate from the class: iapclaim_pack_1 is the only one turned away and
        // still comes back as Consumable. The usage is Deferrable in all six cases.
        Assert.All(
            cases,
            expected =>
            {
                game.Root.m_cvGameResources.GetCVAnalyticsInfo(
                    expected.Item,
                    out var kind,
                    out var usage,
                    out var rejected
                );
                Assert.Equal(
                    (expected.Class, ResourceUsageType.Deferrable, expected.Rejected),
                    (kind, usage, rejected)
                );
            }
        );
    }

    [Fact]
    public void Round_ends_are_numbered_and_won_by_any_bingo()
    {
        using var game = GameDriver.Boot();
        // Both ends are given the same id, so the numbers 1 and 2 can only come from counting the
        // calls. A single mega bingo with nothing else is enough to turn Lose into Win.
        game.Root.m_cvAnalytics.LogRoundEnd(Guid.Empty, RoundEnd(megaBingos: 0));
        game.Root.m_cvAnalytics.LogRoundEnd(Guid.Empty, RoundEnd(megaBingos: 1));

        Assert.Equal(
            ["1 Lose", "2 Win"],
            game.AnalyticsRecords()
                .OfKind("RoundEnd")
                .Select(record => $"{record["roundInSession"]} {record.Text("resultType")}")
        );
    }

    /// <summary>
    /// The number at the end matters: puzzle_beach_merged_2 is recognised, while the same name
    /// without it finds no resource set. The function given to the constructor returns null, as the
    /// lookup by name does without it.
    /// </summary>
    [Theory]
    [InlineData("summer_puzzle_reward_3", CVResourceType.Durable_Deferrable)]
    [InlineData("puzzle_beach_merged_2", CVResourceType.Consumable_Deferrable)]
    [InlineData("puzzle_beach_merged", null)]
    public void An_item_without_a_record_is_classed_by_its_name(string item, CVResourceType? type) =>
        Assert.Equal(type, new CVGameResources(() => null!).FindAutoGenResourceSet(item)?.resourceType);

    [Fact]
    public void A_jump_over_several_levels_reports_each_milestone_to_both_listeners_in_turn()
    {
        using var game = GameDriver.Boot();
        // The rise from 2 to 11 passes the milestones 3, 5 and 10. It gives one level_up for the
        // whole jump, then for each milestone the named event followed by its token, which makes
        // seven log entries.
        PXGameSummaryData.LogLevelUp(game.Root.m_marketingAnalytics, game.Root.m_adjust, 2, 11);

        // The attribution tokens of the milestones at 3, 5 and 10, from the shipped configuration.
        Assert.Equal(
            [
                "level_up",
                "reach_level_3_client",
                "z6cr2y",
                "reach_level_5_client",
                "d4odas",
                "reach_level_10_client",
                "eu2nyy",
            ],
            game.Log.Entries.TakeLast(7).Select(entry => entry.Message.Split(' ')[^1])
        );
    }

    [Fact]
    public void Without_attribution_a_rise_in_level_goes_to_neither_listener()
    {
        using var game = GameDriver.Boot();
        var last = game.Log.Entries[^1];
        // The marketing listener is present and only the second one is null, yet the last log
        // entry stays the same: without attribution the first is not told either.
        PXGameSummaryData.LogLevelUp(game.Root.m_marketingAnalytics, null, 2, 11);

        Assert.Equal(last, game.Log.Entries[^1]);
    }

    // A round of nothing but the given mega bingos.
    private static PXRoundEndData RoundEnd(int megaBingos) =>
        new(
            Guid.Empty,
            "",
            "",
            0,
            "",
            RDMode.GameMode.Classic,
            false,
            "",
            false,
            false,
            0,
            0,
            0f,
            0,
            false,
            0,
            0,
            0,
            0,
            "",
            0,
            0,
            false,
            false,
            false,
            0,
            0,
            0,
            megaBingos,
            "",
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            "",
            0,
            0,
            0,
            "",
            0,
            0
        );

    /// <summary>
    /// Writes the item, its debits and its credits, both without a sign: a fall of 3 in cash reads
    /// "cash 3 0" and a rise of 5 "cash 0 5".
    /// </summary>
    private static string Describe(GenericRecord change) =>
        $"{change.Text("resource.resourceId")} {change["debits"]} {change["credits"]}";
}
