using Plinkset.Game.Lobby.Screens.Rooms;

namespace Plinkset.Game.Events.Rooms;

public sealed class StageEventsModule : GameEventModule<StageEvents>
{
    public override int Row => 32;

    protected override StageEvents Create(Plinkset game) => new(game.m_eventKit, game.stages);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDStageEvent, StageEvent>(
            // With the hub on, room events open from the hub, whose background the intro comes in from.
            (stageEvent, _) =>
                Game.stages.Get(stageEvent.m_stageRef) is { } stage
                && StageView.DoOpenStage(stage, fromLobby: !Game.m_features.GetValue("event_hub"))
        );
    }
}
