/*
 * Brings the game to the screens after a round, so that they can be captured at a chosen moment.
 * Each method prepares the player or the settings first, then plays a planned round up to the
 * wanted step and waits; the seconds decide which part of an animation is seen. Two shots reuse
 * another method of the class with other values.
 */
using Plinkset.Game.Flow.Screens.Fishing;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Flow.Screens;

public static class SummaryShots
{
    /// <summary>
    /// The first two shots share the same round and differ only in the wait: 5 seconds show the
    /// settled summary, 1.3 catch it in motion.
    /// </summary>
    [Shot("summary", 2, false, 5f)]
    [Shot("summary-flying", 2, false, 1.3f)]
    [Shot("summary-replay", 0, true, 2.5f)]
    public static void Summary(GameDriver game, int bingos, bool replays, float seconds)
    {
        game.PlayRoundThen(
            eGameFlowID.GameSummaryScene,
            new("stage1", replays ? 1 : 4),
            config =>
            {
                // The number of bingos is planned, so the summary does not depend on the luck of
                // the balls.
                config.Plan(bingos);
                config.m_autoReplay = replays;
            }
        );
        game.WaitForText("Round Summary");
        game.Wait(seconds);
    }

    /// <summary>A level whose span runs into the thousands.</summary>
    [Shot("summary-level-30")]
    public static void SummaryAtLevel(GameDriver game)
    {
        // The level has to be reached before Summary plays its round.
        game.OpenLobbyAtLevel(30);
        Summary(game, 2, false, 5f);
    }

    [Shot("celebration-big", 0, 1.3f)]
    [Shot("celebration-super", 1, 1.3f)]
    [Shot("celebration-mega", 2, 1.5f)]
    [Shot("celebration-end", 1, 15f)]
    [Shot("celebration-reward", 0, 2.9f)]
    public static void Celebration(GameDriver game, int tier, float seconds)
    {
        // A threshold of 0 is met by any round, while 999 keeps a higher tier out of reach. For
        // tier 1 the three become 0, 0 and 999, so the second celebration plays.
        game.PutSetting("celebration_tier1", 0);
        game.PutSetting("celebration_tier2", tier >= 1 ? 0 : 999);
        game.PutSetting("celebration_tier3", tier >= 2 ? 0 : 999);
        game.Reload();
        game.PlayRoundThen(eGameFlowID.EndRoundCelebration, adjust: config => config.Plan(2));
        game.WaitForScene(FlowScenes.Celebration);
        game.Wait(seconds);
    }

    /// <summary>The grandest celebration once every category has been counted out.</summary>
    [Shot("celebration-tally")]
    public static void Tally(GameDriver game)
    {
        // Passes no waiting time of its own, because the Continue text tells when the count is
        // done.
        Celebration(game, 2, 0);
        game.WaitForText("Continue");
        game.Wait(1);
    }

    [Shot("summary-fishing", "")]
    [Shot("fishing-milestone", "milestone")]
    [Shot("fishing-collection", "collection")]
    public static void Fishing(GameDriver game, string window)
    {
        var room = game.RoomOf(RDMode.GameMode.SpecialObject);
        // The catch must be in the inventory before the round is played, so that the summary and
        // both windows find it.
        Catch(game, room, fish: 4, stars: 3);
        game.PlayRoundThen(eGameFlowID.GameSummaryScene, new(room.reference, 2), config => config.Plan(1));
        game.WaitForSummary();
        // An empty name opens no window and leaves the summary itself on screen.
        if (window == "milestone")
        {
            var milestone = WindowController.InstantiateWindowController<GoneFishingMilestoneRedeemView>(
                GoneFishingMilestoneRedeemView.PrefabPath
            )!;
            milestone.Setup(room, true);
            milestone.Show();
        }
        else if (window == "collection")
        {
            var collection = WindowController.InstantiateWindowController<GoneFishingCollectionView>(
                GoneFishingCollectionView.CollectionViewPrefab
            )!;
            collection.Setup();
            collection.Show();
        }
        game.Wait(3);
    }

    internal static void Catch(GameDriver game, Stage room, int fish, int stars)
    {
        var inventory = game.Root.m_inventory;
        // Takes every third item, so the catch has gaps: for 4 fish the items 0, 3, 6 and 9. A
        // room with fewer than ten items gives fewer fish.
        foreach (var item in room.m_specialStageConfig!.GetAllItems().Where((_, index) => index % 3 == 0).Take(fish))
        {
            inventory.Transaction(item.m_reference, 1, "test", "test");
            // The stars are set on the inventory's own entry, so the transaction that adds the
            // item has to come first.
            inventory.GetItem<SpecialObjectInventoryItem>(item.m_reference)!.SetStarValue(stars);
        }
    }
}
