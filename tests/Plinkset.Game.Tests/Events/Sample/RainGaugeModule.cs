namespace Plinkset.Game.Tests.Events.Sample;

/// <summary>The walkthrough's event: a depot at a free row of the game's table, and one hook.</summary>
public sealed class RainGaugeModule : GameEventModule<RainGauge>, IRoundResults
{
    public override int Row => 200;

    protected override RainGauge Create(Plinkset game) => new(game.m_inventory);

    public void RecordRoundResults(RoundPayout round) => Depot.Record(round.Cherries);
}
