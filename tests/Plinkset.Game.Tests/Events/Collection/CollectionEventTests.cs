/*
 * Checks when collection events fetch their art and when they open their lobby popup, and stages
 * that popup for a picture. Events are built from linked records: an event names its data set, art
 * and schedule, and the data set names a reward distributor. A reload or restart follows the last
 * record, so that the game takes them up together. The popup test reuses the picture's setup,
 * LobbyPopup, and carries on from the popup it returns.
 */
using Plinkset.Game.Lobby.Screens.DynamicViews;
using Plinkset.Game.RefData.Records.Collecting;

namespace Plinkset.Game.Tests.Events.Collection;

public sealed class CollectionEventTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.BootWithoutAgeQuestion();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_first_time_event_fetches_its_bundle_before_its_schedule_starts_and_another_waits()
    {
        // 86,400 seconds are one day, so neither event has started when the bundles are checked.
        var start = DateTimeOffset.FromUnixTimeSeconds(m_game.Root.GetTime() + 86_400).UtcDateTime;
        m_game.PutRecords(
            new RDEventSchedule
            {
                reference = "collection_next_week",
                timeSlots = [new() { startTimestamp = start, endTimestamp = start.AddDays(3) }],
            }
        );
        m_game.PutRecords(new RDRewardDistributor { reference = "collection_tiles" });
        m_game.PutRecords(
            new RDCollectionEventData { reference = "collection_balance", rewardDistributor = "collection_tiles" }
        );
        m_game.PutRecords(
            new RDCollectionEventArt { reference = "first_art", assetBundle = "battle_world_map" },
            new RDCollectionEventArt { reference = "later_art", assetBundle = "battle_land_summit" }
        );
        // The two events share their schedule and balance and have a bundle each, so a difference
        // in downloading comes down to isFTUE.
        m_game.PutRecords(
            Event("first_collection", "first_art", isFTUE: true),
            Event("later_collection", "later_art", isFTUE: false)
        );
        m_game.Reload();

        var bundles = m_game.Root.m_assetController;
        // Waiting for the first bundle also gives the game time to act on the other event before
        // that one is checked.
        m_game.WaitUntil(() => bundles.IsBundleDownloaded("battle_world_map"));
        // A queued bundle would be an early fetch as well, so both states are ruled out.
        Assert.False(bundles.IsBundleDownloaded("battle_land_summit") || bundles.IsBundleQueued("battle_land_summit"));
    }

    [Fact]
    public void An_event_that_asks_for_its_popup_opens_it_on_one_arrival_in_the_lobby_and_not_again()
    {
        var popup = CollectionEventShots.LobbyPopup(m_game);
        var running = m_game.Root.m_collectionEvents.GetAll().Single();
        // The popup counts as seen while it is still open. That mark has to outlast the restart
        // below, or the popup would come back.
        Assert.True(running.HasSeenPopup());

        popup.Hide();
        m_game.WaitUntil(() => !m_game.IsWindowOpen);
        m_game.Restart();
        m_game.WaitForLobby();
        // Gives a second popup time to open; checked at once, its absence would prove little.
        m_game.Wait(2);
        Assert.Empty(m_game.FindAll<DynamicCollectionEventPopupView>());
    }

    /// <summary>
    /// The schedule and balance named here must match records the test puts in itself.
    /// </summary>
    private static RDCollectionEvent Event(string reference, string art, bool isFTUE) =>
        new()
        {
            reference = reference,
            eventDataSet = "collection_balance",
            eventArtSet = art,
            eventSchedule = "collection_next_week",
            isFTUE = isFTUE,
        };
}

public static class CollectionEventShots
{
    /// <summary>A running collection event whose data asks for a popup in the lobby, as the player arrives there.</summary>
    [Shot("collection-lobby-popup")]
    public static DynamicCollectionEventPopupView LobbyPopup(GameDriver game)
    {
        // Past the tutorials, which lock the lobby against it.
        game.OpenLobbyAtLevel(6);
        // Started an hour ago and ending five days after that start, so the event is already
        // running at the next arrival in the lobby.
        var start = DateTimeOffset.FromUnixTimeSeconds(game.Root.GetTime() - 3600).UtcDateTime;
        game.PutRecords(
            new RDEventSchedule
            {
                reference = "collection_this_week",
                timeSlots = [new() { startTimestamp = start, endTimestamp = start.AddDays(5) }],
            }
        );
        game.PutRecords(new RDRewardDistributor { reference = "collection_tiles" });
        game.PutRecords(
            new RDCollectionEventData
            {
                reference = "collection_balance",
                rewardDistributor = "collection_tiles",
                showDynamicPopup = true,
            }
        );
        game.PutRecords(
            new RDCollectionEventArt
            {
                reference = "summit_art",
                displayName = "Summit Seekers",
                backgroundImage = "Sprites/Lobby/alertBackground",
                collectionItemImagePath = "icon/snow-capped-mountain",
            }
        );
        game.PutRecords(
            new RDCollectionEvent
            {
                reference = "summit_collection",
                eventDataSet = "collection_balance",
                eventArtSet = "summit_art",
                eventSchedule = "collection_this_week",
            }
        );
        // The records went in after the lobby had opened, so the restart both loads them and
        // brings the fresh arrival that opens the popup.
        game.Restart();
        game.WaitForLobby();
        var popup = game.WaitFor<DynamicCollectionEventPopupView>();
        game.Wait(1);
        return popup;
    }
}
