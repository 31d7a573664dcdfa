/*
 * Holds the look of a reward calendar, an asset bundle and two picture paths, reached through
 * RDRewardCalendar.art.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("RewardCalendarArt_7_4", 15)]
public sealed partial class RDRewardCalendarArt : BaseEntityDocument
{
    public string? assetBundle;

    [PicturePath]
    public string? backgroundPath;

    [PicturePath]
    public string? specialFinalRewardFrill;
}
