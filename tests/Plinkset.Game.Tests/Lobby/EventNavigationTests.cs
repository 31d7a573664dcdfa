/*
 * Checks, for a room event opened by code from the lobby, that its stage becomes the current one
 * and that the entered-from-lobby flag is the opposite of the hub feature's state.
 */
using Plinkset.Game.Tests.Events;

namespace Plinkset.Game.Tests.Lobby;

public sealed class EventNavigationTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_room_event_opened_while_the_hub_is_on_does_not_enter_from_the_lobby(bool hasHub, bool fromLobby)
    {
        // Each case boots a game of its own, because the feature is set by a record given at boot.
        using var game = EventGame.Boot(
            new RDFeature { reference = "event_hub", enabled = hasHub },
            new RDStageEvent
            {
                reference = "room",
                stageReference = "stage1",
                eventSchedule = EventGame.Always,
            }
        );
        game.OpenLobbyAtLevel(4);
        var roomEvent = game.Root.m_stageEvents.GetStageEventForStage("stage1")!;

        Assert.True(game.Root.m_eventsNavigationController.OpenEvent(roomEvent, LobbyController.defaultSceneName));
        Assert.Equal(fromLobby, game.Root.GameFlow.m_enteredFromLobby);
        Assert.Same(game.Root.stages.Get("stage1"), game.Root.GameFlow.m_currentStage);
    }
}
