namespace Plinkset.Game.Progression.Pets;

public sealed class PetEventsModule : GameEventModule<PetEvents>
{
    public override int Row => 71;

    protected override PetEvents Create(Plinkset game) => new(game.m_eventKit, game.petController);
}
