/*
 * Describes one division of a league: its name, icon, colours and requirements text. It sits
 * between RDLeague, which lists divisions by reference, and RDLeagueTier, whose records it lists
 * in turn.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord(IntegersOnly = true)]
[Depot("LeagueDivisions_5_3", 12)]
public sealed partial class RDLeagueDivision : BaseEntityDocument
{
    public string? displayName;

    [PicturePath]
    public string? iconImagePath;

    [EntityReference<RDLeagueTier>]
    public List<string>? leagueTiers;

    /// <summary>
    /// Colours are plain text, so nothing in this type checks their format.
    /// </summary>
    public string? bannerGradientTop;
    public string? bannerGradientBottom;
    public string? outlineGradientTop;
    public string? outlineGradientBottom;
    public string? textGradientTop;
    public string? textGradientBottom;
    public string? textShadowColor;
    public string? particleColorPrimary;
    public string? particleColorSecondary;
    public string? particleColorTertiary;
    public string? requirementsText = "";
}
