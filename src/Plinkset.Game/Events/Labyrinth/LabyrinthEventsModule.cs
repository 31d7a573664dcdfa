namespace Plinkset.Game.Events.Labyrinth;

public sealed class LabyrinthEventsModule : GameEventModule<LabyrinthEvents>
{
    public override int Row => 93;

    protected override LabyrinthEvents Create(Plinkset game) =>
        new(game.m_eventKit, game.m_rewardGroups, game.m_IAPProducts, game.m_inventory);
}
