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
        Assert.True(game.Root.m_collectibleCardEvents.Get("album")?.IsActive());

        game.OpenLobbyAtLevel(5);

        var buffer = game.Root.m_TSOs.TriggerBuffer;
        Assert.Contains("album_started", buffer);
        Assert.DoesNotContain("album_ended", buffer);
    }
}
