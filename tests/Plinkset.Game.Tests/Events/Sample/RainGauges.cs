namespace Plinkset.Game.Tests.Events.Sample;

/// <summary>The rain gauges of the content.</summary>
public sealed class RainGauges(EventKit kit) : EventDepotController<RDRainGauge, RainGauge>(kit)
{
    /// <summary>A paid round's cherries go into every gauge that runs for the player.</summary>
    public void RecordRound(int cherries)
    {
        foreach (var gauge in GetActiveEvents())
            gauge.Fill(cherries);
    }

    protected override RainGauge Build(RDRainGauge record) => new(record, this);
}
