using Plinkset.Game.Tests.Events.Sample.Screens;

namespace Plinkset.Game.Tests.Events.Sample;

/// <summary>The gauges' place in the root: a free row of the game's table, their scene, and one round hook.</summary>
public sealed class RainGaugesModule : GameEventModule<RainGauges>, IRoundResults
{
    public override int Row => 200;

    protected override RainGauges Create(Plinkset game) => new(game.m_eventKit);

    public override void AddScreens(EventNavigationController screens) =>
        screens.AddScene<RDRainGauge, RainGauge>(RainGaugeSceneController.Open);

    public void RecordRoundResults(RoundPayout round) => Depot.RecordRound(round.Cherries);
}
