/*
 * Describes a seasonal set of stages with a schedule, pictures and a progress reset flag, plus one
 * early-access stage with its own cost. It declares no IRDGameEvent getters, so its schedule is
 * read straight from eventSchedule.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord]
[Depot("SeasonalStageEvents_6_1", 12)]
public sealed partial class RDSeasonalStageEvent : BaseEntityDocument
{
    public string? displayName;

    [EntityReference<RDStage>]
    public List<string>? stages = [];

    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    [PicturePath]
    public string? featureIconPath;

    [PicturePath]
    public string? backgroundImage;

    public bool resetProgress;

    [EntityReference<RDStage>]
    public string? earlyAccessStage;

    public RDIAPProduct.CurrencyCost earlyAccessStageCost;
    public int minsToFreeUnlock;
}
