/*
 * Creates the sweepstakes depot from the game's event kit, at row 80.
 */
namespace Plinkset.Game.Events.Timed;

public sealed class SweepstakesModule : GameEventModule<Sweepstakes>
{
    public override int Row => 80;

    protected override Sweepstakes Create(Plinkset game) => new(game.m_eventKit);
}
