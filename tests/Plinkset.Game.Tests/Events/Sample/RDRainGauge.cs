using Plinkset.Game.RefData.Records.Economy;
using Plinkset.Game.RefData.Records.Events;
using Plinkset.Game.RefData.Records.Presentation;

namespace Plinkset.Game.Tests.Events.Sample;

/// <summary>
/// One rain gauge: the cherries that fill it and what a full gauge pays. Through <see cref="IRDGameEvent"/> it names
/// its schedule, its lobby icon and its banner. In the game it also carries <c>[RefDataRecord]</c> and
/// <c>[Depot("RainGauges_1_0", 5)]</c>, from which the generator makes its depot; this assembly runs no record
/// generator, so <see cref="RainGaugeContent"/> registers the depot itself.
/// </summary>
public sealed class RDRainGauge : BaseEntityDocument, IRDGameEvent
{
    public string? title;

    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    [EntityReference<RDHudIcon>]
    public string? hudIconReference;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBannerReference;

    [PicturePath]
    public string? backgroundPath;

    public int cherriesToFill;

    [EntityReference<RDRewardGroup>]
    public string? rewardGroup;

    public string? GetScheduleReference() => eventSchedule;

    public string? GetHudIconReference() => hudIconReference;

    public string? GetLobbyBannerReference() => lobbyBannerReference;
}
