/*
 * Checks two kinds of card event trigger by the references that land in the game's trigger buffer.
 * Each test boots a game from its own records for an event called album and opens the lobby at
 * level 5. The first then reads how far the running event has come in time, the second grants
 * cards through Grant and reads the share of completed sets.
 */
using Plinkset.Game.Tests.Events;
using static Plinkset.Game.RefData.Records.Store.RDGameTrigger;

namespace Plinkset.Game.Tests.Store.Offers;

public sealed class CardEventTriggerTests
{
    [Fact]
    public void Arriving_in_the_lobby_reports_how_far_a_card_event_has_run()
    {
        using var game = EventGame.Boot(
            new RDCardEvent
            {
                reference = "album",
                eventSchedule = EventGame.Always,
                artSet = "album",
                balanceSet = "album",
            },
            new RDCardEventArt { reference = "album" },
            new RDCardEventBalance { reference = "album" },
            new RDGameTrigger
            {
                reference = "album_started",
                triggerType = GameTriggerType.CardEventDuration,
                threshold = 0,
            },
            new RDGameTrigger
            {
                reference = "album_ended",
                triggerType = GameTriggerType.CardEventDuration,
                threshold = 1.01f,
            }
        );
        // A guard: if the event were not active, the buffer would say nothing about the
        // thresholds.
        Assert.True(game.Root.m_collectibleCardEvents.Get("album")?.IsActive());

        game.OpenLobbyAtLevel(5);

        var buffer = game.Root.m_TSOs.TriggerBuffer;
        // A threshold of 0 is met as soon as the event runs, while 1.01 stays out of reach for as
        // long as it does.
        Assert.Contains("album_started", buffer);
        Assert.DoesNotContain("album_ended", buffer);
    }

    [Fact]
    public void A_grant_that_finishes_a_card_set_reports_the_share_of_sets_finished()
    {
        using var game = EventGame.Boot(
            new RDCardEvent
            {
                reference = "album",
                eventSchedule = EventGame.Always,
                artSet = "album",
                balanceSet = "album",
                cardSets = ["beach", "forest"],
            },
            new RDCardEventArt { reference = "album" },
            new RDCardEventBalance { reference = "album" },
            new RDCardSet { reference = "beach", cards = ["card_shell", "card_wave"] },
            new RDCardSet { reference = "forest", cards = ["card_oak"] },
            new RDCollectibleCardItem { reference = "card_shell" },
            new RDCollectibleCardItem { reference = "card_wave" },
            new RDCollectibleCardItem { reference = "card_oak" },
            new RDGameTrigger
            {
                reference = "half_the_album",
                triggerType = GameTriggerType.CardEventCompletion,
                threshold = 0.5f,
            }
        );
        game.OpenLobbyAtLevel(5);
        // Taken once and read again after each grant, so this has to be the live buffer and not a
        // snapshot.
        var buffer = game.Root.m_TSOs.TriggerBuffer;

        // The beach set needs both shell and wave, so one card completes 0 of 2 sets, short of
        // 0.5.
        Grant(game, "card_shell");
        Assert.DoesNotContain("half_the_album", buffer);

        // Completes beach, which makes 1 of 2 sets. That is exactly 0.5, so a share equal to the
        // threshold has to fire.
        Grant(game, "card_wave");
        Assert.Single(buffer, trigger => trigger == "half_the_album");

        // A second copy finishes nothing new.
        Grant(game, "card_wave");
        Assert.Single(buffer, trigger => trigger == "half_the_album");
    }

    /// <summary>
    /// Grants one copy as a one-reward transaction and drops its result, as the tests judge by the
    /// buffer alone.
    /// </summary>
    private static void Grant(GameDriver game, string card) =>
        game.Root.Transaction(RewardGroup.Of([new Reward(card, 1)]), "test", "test", out _);
}
