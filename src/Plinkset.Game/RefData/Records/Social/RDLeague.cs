/*
 * Describes a league's unlock cost, bingo multipliers, artwork and help alert. It heads a chain of
 * text references: a league lists divisions, and a division lists its tiers.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord(IntegersOnly = true)]
[Depot("Leagues", 10)]
public sealed partial class RDLeague : BaseEntityDocument
{
    public string? leagueId;
    public EntityType entityType;
    public bool hasDailyBonus;
    public string? displayName;
    public int numTop;
    public int leaguePointsUnlockCost;
    /// <summary>
    /// These multipliers have no initialiser, so an unfilled record holds 0, not a neutral 1.
    /// </summary>
    public float singleBingoMultiplier;
    public float doubleBingoMultiplier;
    public float tripleBingoMultiplier;
    public float quadrupleBingoMultiplier;

    [EntityReference<RDScaleSet>]
    public string? internalScaleSet;

    public string? assetBundle;

    [PicturePath]
    public string? divisionViewBackgroundPath;

    [EntityReference<RDAlert>]
    public string? helpAlertReference;

    [EntityReference<RDLeagueDivision>]
    public List<string>? leagueDivisions;

    public bool showRolloverPopup;
}
