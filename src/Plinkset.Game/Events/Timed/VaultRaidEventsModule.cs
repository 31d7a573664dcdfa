/*
 * Connects vault raids to the game and gives the round's flow a raid step at place 140.
 */
namespace Plinkset.Game.Events.Timed;

public sealed class VaultRaidEventsModule : GameEventModule<VaultRaidEvents>, IRoundFlowStep
{
    public override int Row => 89;

    protected override VaultRaidEvents Create(Plinkset game) => new(game.m_eventKit);

    public int FlowPlace => 140;

    public GameFlowStep CreateFlowStep() => new VaultRaidFlowStep(eGameFlowID.VaultRaid);
}
