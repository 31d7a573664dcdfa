/*
 * Tests that the content checks find one mistake planted in the shipped reference data. Each test
 * launches a game, decodes a model of its own from the shipped bytes, breaks one spot in it and
 * hands it to Run, which returns the reported problems as a list. One theory takes its edits and
 * expected reports from the Slips table; the other writes a name that does not exist into a marked
 * field. The launch has to come before the check, because the templates are known only from then
 * on. The tests share the raw bytes and the table, and change neither.
 */
using Plinkset.Game.RefData;
using Plinkset.Packer;
using static Plinkset.Game.RefData.Records.Store.RDIAPProduct;

namespace Plinkset.Game.Tests.RefData.Packing;

/// <summary>
/// A new entry in Slips becomes a test case through SlipNames without further code. Its Records
/// hold the names the problems are reported under, which need not be the record that is edited:
/// disabling the reward group "calendar_day_4" is reported under "weekly_gifts", and a zero in the
/// data "timed_tiers" under both "harvest_rush" and "night_heist". The edits reach their records by
/// name and some lists by index, so they depend on the shipped content. Renaming "sky_tower" there,
/// for example, means changing the slips that fetch it.
/// </summary>
public sealed class EventCheckTests
{
    /// <summary>
    /// The file is read when a test first asks for the value, and the bytes are kept for the rest
    /// of the run. They stay encoded so that each test can decode a fresh model from them. Lazy
    /// keeps an exception thrown by its factory as well, so a missing ReferenceData.bytes fails
    /// each test that needs the model with the same error, without another attempt to read it.
    /// </summary>
    private static readonly Lazy<byte[]> ShippedData = new(() =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "text", "ReferenceData.bytes"))
    );

    // Each slip breaks the shipped content in one place; the records named and a part of every message.
    private static readonly Dictionary<
        string,
        (Action<PXDataStoreModel> Break, string[] Records, string Message)
    > Slips = new()
    {
        ["an event without a schedule"] = (
            model => model.Towers_7_0.Get("sky_tower")!.eventSchedule = "",
            ["sky_tower"],
            "names no schedule"
        ),
        ["a schedule that has ended"] = (
            model =>
                model.Schedules.Get("fortune_weekly")!.timeSlots = [
                    new() { startTimestamp = new(2020, 1, 1), endTimestamp = new(2021, 1, 1) },
                ],
            ["lucky_draw"],
            "no slot that is open now or later"
        ),
        ["a schedule whose runs last no time"] = (
            model => model.RepeatingSchedules_6_4.Get("every_week_climbs")!.eventDurationMinutes = 0,
            ["totem_spirits"],
            "last no time"
        ),
        ["data that is disabled"] = (
            model => model.TowerData_7_0.Get("sky_tower")!.enabled = false,
            ["sky_tower"],
            "no enabled tower data \"sky_tower\""
        ),
        ["Rush Bingo without its art"] = (
            model => model.RushBingoArts_1_0.Get("rush_bingo_classic")!.enabled = false,
            ["rush_bingo"],
            "no enabled Rush Bingo art \"rush_bingo_classic\""
        ),
        ["a tower without floors"] = (
            model => model.TowerData_7_0.Get("sky_tower")!.tiers = [],
            ["sky_tower"],
            "at least one floor"
        ),
        ["a gap in the battle's lands"] = (
            model => model.BattleLands_6_0.Get("land_coast")!.LandLevel = 5,
            ["bingo_builders"],
            "levels 0 to 2"
        ),
        ["a monument without its picture"] = (
            model => model.BattleLands_6_0.Get("land_meadow")!.Monuments![0].tierPaths![0] = "Sprites/Nowhere",
            ["bingo_builders"],
            "no picture \"Sprites/Nowhere\""
        ),
        ["a totem that is disabled"] = (
            model => model.Totems_5_4.Get("totem_owl")!.enabled = false,
            ["totem_spirits"],
            "no enabled totem \"totem_owl\""
        ),
        ["a streak background that is not shipped"] = (
            model => model.StreakEvents_6_6.Get("lucky_streak")!.backgroundPath = "Sprites/Nowhere",
            ["lucky_streak"],
            "no picture \"Sprites/Nowhere\""
        ),
        ["a streak tier that asks for no more wins"] = (
            model => model.StreakEventData_6_6.Get("lucky_streak")!.tiers![2].requiredWins = 1,
            ["lucky_streak"],
            "more wins than the one before"
        ),
        ["a streak that counts a kind of event that does not exist"] = (
            model => model.StreakEvents_6_6.Get("lucky_streak")!.affectedEvents = "RDBuyoutBox",
            ["lucky_streak"],
            "no kind of event is named \"RDBuyoutBox\""
        ),
        ["a fortune that no ballot can win"] = (
            model => model.FortuneData_7_2.Get("lucky_draw")!.prizeTiers!.ForEach(tier => tier.defaultWeight = 0),
            ["lucky_draw"],
            "no prize tier has a weight"
        ),
        ["a buyout prize that is never in the box"] = (
            model => model.BuyoutBoxData_6_2.Get("toy_box")!.prizes![0].weight = 0,
            ["toy_box"],
            "weight above 0"
        ),
        ["a vault raid that costs no tokens"] = (
            model => model.VaultRaidEventData_7_4.Get("midnight_vaults")!.raidTokenThreshold = 0,
            ["midnight_vaults"],
            "at least one raid token"
        ),
        ["a prize sequence without prizes"] = (
            model => model.PrizeSequenceEvents_7_1.Get("daily_prizes")!.dailyRewards = [],
            ["daily_prizes"],
            "at least one daily prize"
        ),
        ["a time-pressure tier of no minutes"] = (
            model => model.TimePressureEventData_5_8.Get("timed_tiers")!.tiers![0].minutesToComplete = 0,
            ["harvest_rush", "night_heist"],
            "at least one minute"
        ),
        ["an ingredient that never drops"] = (
            model =>
                model
                    .HomeDesignData_8_1.Get("maple_lane")!
                    .ingredientData!.ForEach(ingredient =>
                        ingredient.dropWeight =
                            ingredient.ingredientID == RDHomeDesignData.IngredientID.Ingredient0
                                ? 0
                                : ingredient.dropWeight
                    ),
            ["maple_lane"],
            "needs Ingredient0, which never drops"
        ),
        ["a detective level with more objects than its art"] = (
            model => model.DetectiveData_7_1.Get("manor_mystery")!.levels![0].hangingItemCount = 999,
            ["manor_mystery"],
            "places more objects than its art has"
        ),
        ["a detective story that is not shipped"] = (
            model => model.DetectiveArt_7_1.Get("manor_mystery")!.storyPopupPath = "",
            ["manor_mystery"],
            "no picture for the story"
        ),
        ["a labyrinth tier that no maze fits"] = (
            model => model.LabyrinthTierSets_8_0.Get("maze_easy")!.requiredPrizeCount = 9,
            ["garden_maze"],
            "hides 9 prizes"
        ),
        ["a lockbox letter that never drops"] = (
            model => model.LockboxData_6_4.Get("spell_bingo")!.letterDropWeights = [5, 4, 3, 2],
            ["spell_bingo"],
            "5 drop weights above 0"
        ),
        ["a flower without its picture"] = (
            model => model.GardeningArt_7_4.Get("flower_garden")!.flowerImage1 = "",
            ["flower_garden"],
            "no picture for FLOWER_1"
        ),
        ["an extra pot at a price that nothing costs"] = (
            model => model.GardeningData_7_4.Get("flower_garden")!.iapPotCost = (CurrencyCost)123,
            ["flower_garden"],
            "no product costs 123"
        ),
        ["a blast tier without puzzles"] = (
            model => model.BlastEventPuzzles_7_4.Get("blast_warmup")!.difficulty = 9,
            ["toy_rescue"],
            "no puzzle has the difficulty 1"
        ),
        ["a blast board of ragged rows"] = (
            model => model.BlastEventPuzzles_7_4.Get("blast_easy_1")!.layout = "524151,3121,412145",
            ["toy_rescue"],
            "\"blast_easy_1\" needs rows of one length"
        ),
        ["a goal pool without goals"] = (
            model => model.GoalPools_5_1.Get("club_harmony_third")!.goalsInPool = [],
            ["club_harmony_goals"],
            "\"club_harmony_third\" has no enabled goal"
        ),
        ["a completion reward out of reach"] = (
            model => model.GoalEvents_4_8.Get("daily_goals")!.completionRewardRequirement = 99,
            ["daily_goals"],
            "asks for 99 goals"
        ),
        ["a room sold early that the season does not open"] = (
            model => model.SeasonalStageEvents_6_1.Get("pet_season")!.earlyAccessStage = "stage1",
            ["pet_season"],
            "\"stage1\" sold early is not one of the season's"
        ),
        ["a gathering whose data is not there"] = (
            model => model.ClubGatheringEvents_5_5.Get("club_gathering")!.dataSet = "lost",
            ["club_gathering"],
            "no enabled gathering data \"lost\""
        ),
        ["a gathering toaster that is not there"] = (
            model => model.ClubGatheringEventDataSets_5_5.Get("club_gathering")!.availablePrizeToaster = "lost",
            ["club_gathering"],
            "no enabled toaster \"lost\""
        ),
        ["a harmony without goals"] = (
            model => model.ClubHarmonyEvents_7_1.Get("club_harmony")!.goalEvent = "",
            ["club_harmony"],
            "the members have no goals"
        ),
        ["a boss without health"] = (
            model => model.BattleRoyaleData_6_3.Get("battle_royale")!.totalHP = 0,
            ["battle_royale"],
            "at least 1 health"
        ),
        ["a spin sale whose reels pay nothing"] = (
            model => model.GamifiedSaleData_5_2.Get("board_game_sale_data")!.m_reelRewards = [],
            ["board_game_sale"],
            "the reels need at least one reward"
        ),
        ["a reward match cap at a price that nothing costs"] = (
            model => model.RewardMatchEvents_6_4.Get("cherry_match")!.maxPayouts![0].cost = (CurrencyCost)1,
            ["cherry_match"],
            "no product costs 1"
        ),
        ["a reward match that pays no share"] = (
            model => model.RewardMatchEvents_6_4.Get("cherry_match")!.percentOfWinnings = 0,
            ["cherry_match"],
            "pays nothing"
        ),
        ["a booster that multiplies by 1"] = (
            model => model.BoosterEvents_6_0.Get("midweek_boost")!.m_scale = 1,
            ["midweek_boost"],
            "boosts nothing"
        ),
        ["a booster aimed at an event that is not there"] = (
            model => model.BoosterEvents_6_0.Get("double_weekend")!.m_targetEventReferences = ["lost"],
            ["double_weekend"],
            "no enabled RDGoalEvent \"lost\""
        ),
        ["tiles that are never daubed"] = (
            model => model.M25_TileBoosterEvents.Get("cherry_rain")!.daubRate = 0,
            ["cherry_rain"],
            "daub rate of 0"
        ),
        ["a video without an address"] = (
            model => model.StreamingVideos_6_0.Get("video_how_to_play")!.url = "",
            ["how_to_play"],
            "no address to play"
        ),
        ["a gacha box whose pulls win nothing"] = (
            model => model.GachaBoxes.Get("lucky_capsules")!.prizeTiers!.ForEach(tier => tier.weight = 0),
            ["capsule_machine"],
            "weight above 0"
        ),
        ["a calendar day whose reward is disabled"] = (
            model => model.M27_RewardGroups.Get("calendar_day_4")!.enabled = false,
            ["weekly_gifts"],
            "day 4 names no enabled reward"
        ),
        ["a pet season of four pets"] = (
            model => model.PetSets_4_7.Get("petset_cosy")!.Pets!.RemoveAt(4),
            ["pet_event_cosy"],
            "has 4 pets"
        ),
        ["two teams of one name"] = (
            model => model.EventTeamConfigs_4_6.Get("tvt_race")!.eventTeams![1].teamName = "Foxes",
            ["tvt_race"],
            "share a name"
        ),
        ["a store event for no price set"] = (
            model => model.StoreEvents_5_5.Get("weekend_cherry_bonus")!.priceSets = [],
            ["weekend_cherry_bonus"],
            "applies to no offer"
        ),
        ["a sale item that costs nothing of its currency"] = (
            model => model.OrderedSaleItems_7_0.Get("trail_coins")!.currencyPrice = 0,
            ["treasure_trail"],
            "costs none of it"
        ),
        ["a piggy bank that takes nothing of a bet"] = (
            model => model.PiggyBanks_6_3.Get("piggy_bank")!.betPercentToAdd = 0,
            ["piggy_bank"],
            "never fills"
        ),
        ["a piggy bank whose prices are all left out"] = (
            model =>
                model.PiggyBanks_6_3.Get("piggy_bank")!.excludedIAPs = [
                    CurrencyCost.usd_00_99,
                    CurrencyCost.usd_02_99,
                    CurrencyCost.usd_04_99,
                    CurrencyCost.usd_09_99,
                ],
            ["piggy_bank"],
            "can never be broken open"
        ),
        ["a round bonus whose reward is disabled"] = (
            model => model.M27_RewardGroups.Get("double_trouble")!.enabled = false,
            ["double_trouble"],
            "pays nothing"
        ),
        ["a modifier event whose modifier is disabled"] = (
            model => model.GameModifiers_5_0.Get("power_day")!.enabled = false,
            ["power_day"],
            "no enabled modifier \"power_day\""
        ),
    };

    /// <summary>
    /// Only the names go to the theory, as plain strings that tell the cases apart in the test
    /// results; the edit and the expected report are looked up by name inside the test. The
    /// property is public and static because MemberData reads it from outside an instance.
    /// </summary>
    public static TheoryData<string> SlipNames => [.. Slips.Keys];

    // The reference check follows marked fields; an event's pass says only what it alone can see.
    [Theory]
    [InlineData("a picture", "treasure_trail_art", "revealImage")]
    [InlineData("a record", "sky_tower", "dataSet")]
    public void What_a_marked_field_names_and_is_missing_is_reported_once(string slip, string record, string key)
    {
        // The driver stays alive until the method ends, so the check below runs while the game is
        // launched, and it is disposed even when an assertion throws.
        using var game = Launched();
        // The slip's text selects the edit: "a picture" breaks an asset path and any other value
        // breaks the name of a record. A third kind of slip therefore needs a branch of its own
        // here, not just another InlineData line.
        var model = ShippedModel();
        if (slip == "a picture")
            model.OrderedSaleArt_6_5.Get(record)!.revealImage = "Nowhere";
        else
            model.Towers_7_0.Get(record)!.dataSet = "Nowhere";

        // The quotes belong to the searched text, so the name must appear quoted in the message.
        // Single demands exactly one match: it fails when the reference check misses the field,
        // and also when an event's own pass reports the same missing name a second time. Problems
        // that do not mention the name are ignored here.
        var problem = Assert.Single(Run(model), problem => problem.Message.Contains("\"Nowhere\""));

        // The location is the record that holds the broken field and the field itself, not the
        // missing target. For the picture this is "treasure_trail_art" with "revealImage",
        // although the name that cannot be found is "Nowhere".
        Assert.Equal((record, key), (problem.Location.Record, problem.Location.Key));
    }

    /// <summary>
    /// One case runs for each key of Slips, each with its own game and model, so the cases do not
    /// depend on their order.
    /// </summary>
    [Theory]
    [MemberData(nameof(SlipNames))]
    public void Each_slip_in_an_events_content_is_named(string slip)
    {
        // Launching comes first because the checks further down look at templates that the launch
        // makes known.
        using var game = Launched();
        // This model belongs to the one case, which may edit it freely.
        var model = ShippedModel();
        // The indexer throws for a name that is not in the table, which cannot happen for names
        // that come from SlipNames.
        var (breakContent, records, message) = Slips[slip];
        // The edit changes the model in place and returns nothing, so it has to run before the
        // checks read the model.
        breakContent(model);

        // The whole set of checks runs, not only the one the slip is aimed at. That lets the
        // assertions below notice side effects of the edit in other records too.
        var problems = Run(model);

        // The sequences must match in content and order. Several problems under one record count
        // once, so a slip may raise more than one message there. A problem under a record that is
        // not listed fails the test, which also means that the shipped content must raise no
        // problems of its own. For the time-pressure slip the report has to yield "harvest_rush"
        // first and "night_heist" second.
        Assert.Equal(records, problems.Select(problem => problem.Location.Record).Distinct());
        // Each message must contain the fragment, with the same case, so an unrelated problem
        // under the expected record is caught as well. All passes on an empty list, but the
        // assertion above has already ruled that out, since each slip lists at least one record.
        Assert.All(problems, problem => Assert.Contains(message, problem.Message));
    }

    // The templates are known once the game has launched; the checks need no frame of it.
    private static GameDriver Launched()
    {
        // A new driver is made for each call, so no launched game is shared between cases.
        var game = new GameDriver();
        // Launch is enough here, where other tests call Start: the checks read the model they are
        // given and need nothing from a running game.
        game.Launch();
        // The caller owns the driver and has to dispose it, which both tests do with a using
        // declaration.
        return game;
    }

    /// <summary>
    /// Decodes the shipped bytes anew on each call. The slips write straight into the records, so a
    /// model kept between tests would carry one slip into the next, and the exact comparison of the
    /// reported records would then fail for reasons that have nothing to do with the case.
    /// </summary>
    private static PXDataStoreModel ShippedModel()
    {
        // This model starts without the shipped content and receives it through the update on the
        // next line.
        var model = new PXDataStoreModel();
        // The decoded data goes in by way of OnDataStoreUpdated, with Disk named as its source,
        // instead of being handed to the checks straight from the codec.
        model.OnDataStoreUpdated(SnapshotCodec.Decode<PXDataStoreModel>(ShippedData.Value), DataSource.Disk);
        // The result is the unbroken content; callers apply their edit to it before they call Run.
        return model;
    }

    /// <summary>
    /// The checks are given a fixed moment as their present, so whether a schedule counts as open
    /// does not depend on the day the tests run. The slip with a slot from 2020 to 2021 needs that
    /// moment to lie after the slot's end, and content whose schedules end before it would be
    /// reported too. The result is copied into a list because the callers go through it more than
    /// once.
    /// </summary>
    private static List<ContentProblem> Run(PXDataStoreModel model) =>
        [.. ContentChecks.Run(new ContentCheckContext(model, new ShippedAssets(), TestWorld.DefaultStart.UtcDateTime))];
}
