/*
 * Describes a scheduled bonus tied to something done in a round, such as a daub, a bingo or
 * finishing the round, with a required amount, a reward group and a scale set. The IRDGameEvent
 * getters hand out the segment, HUD icon, schedule and banner references unchanged.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("RoundBonuses_7_5", 10)]
public sealed partial class RDRoundBonus : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDHudIcon>]
    public string? hudIcon;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBanner;

    public string? displayName;

    [PicturePath]
    public string? alertBackgroundPath;

    [EntityReference<RDRewardGroup>]
    public string? rewardGroup;

    [EntityReference<RDScaleSet>]
    public string? rewardScaleSet;

    /// <summary>
    /// Daub has the value 0, so a record that leaves this out gets Daub, with an actionRequirement
    /// of 0.
    /// </summary>
    public RoundAction roundAction;
    public int actionRequirement;

    [EntityReference<RDStage>]
    public string? stage;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => hudIcon;

    public string? GetScheduleReference() => schedule;

    public string? GetLobbyBannerReference() => lobbyBanner;

    public enum RoundAction
    {
        Daub = 0,
        SingleBingo = 1,
        DoubleBingo = 2,
        TripleBingo = 3,
        MegaBingo = 4,
        RoundComplete = 5,
    }
}
