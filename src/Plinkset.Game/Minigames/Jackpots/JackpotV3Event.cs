namespace Plinkset.Game.Minigames.Jackpots;

/// <summary>While it runs, one jackpot set wears the wheels, tiles and background of another.</summary>
public sealed class JackpotV3Event(RDJackpotV3Event record, IEventDepotController depot, Alert? alert)
    : GameEvent(record, depot)
{
    public Alert? m_alert => alert;
    public string? m_jackpotSetToOverride => record.jackpotSetToOverride;
    public string? m_backgroundImageOverride => DataSet?.m_backgroundImageData;
    public IReadOnlyList<RDJackpotV3Set.WheelData>? m_wheelsOverride => DataSet?.m_wheelData;
    public IReadOnlyList<RDJackpotV3Set.TileConfig>? m_tileConfigsOverride => DataSet?.m_tileConfigData;

    // Its banner's button opens this alert.
    protected override string? AlertReference => record.alert;

    private JackpotV3Set? DataSet => Plinkset.Get().m_jackpotV3Sets.Get(record.dataJackpotSet);
}
