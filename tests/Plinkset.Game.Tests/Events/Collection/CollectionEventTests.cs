using Plinkset.Game.RefData.Records.Collecting;

namespace Plinkset.Game.Tests.Events.Collection;

public sealed class CollectionEventTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.BootWithoutAgeQuestion();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_first_time_event_fetches_its_bundle_before_its_schedule_starts_and_another_waits()
    {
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
        m_game.PutRecords(
            Event("first_collection", "first_art", isFTUE: true),
            Event("later_collection", "later_art", isFTUE: false)
        );
        m_game.Reload();

        var bundles = m_game.Root.m_assetController;
        m_game.WaitUntil(() => bundles.IsBundleDownloaded("battle_world_map"));
        Assert.False(bundles.IsBundleDownloaded("battle_land_summit") || bundles.IsBundleQueued("battle_land_summit"));
    }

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
