/*
 * Describes a minigame: its scene and asset bundle, its texts, and references to rewards, jackpots
 * and balance data.
 */
namespace Plinkset.Game.RefData.Records.SideGames;

[RefDataRecord(IntegersOnly = true)]
[Depot("MiniGames", 10)]
public sealed partial class RDMinigame : BaseEntityDocument
{
    [EntityReference<RDRewardGroup>]
    public string? rewards;

    /// <summary>
    /// Another reward group, kept apart from the ordinary rewards.
    /// </summary>
    [EntityReference<RDRewardGroup>]
    public string? jackpots;

    public string? assetBundle;
    public string? sceneName;
    public string? headerText;
    public List<string>? rulesText;

    [EntityReference<RDMinigameBalance>]
    public string? balanceData;
}
