/*
 * Collects the visuals of a fortune event, including its hud icon reference; RDFortuneEvent points
 * here through its art field.
 */
namespace Plinkset.Game.RefData.Records.Climbs;

[RefDataRecord(IntegersOnly = true)]
[Depot("FortuneArt_7_2", 10)]
public sealed partial class RDFortuneArt : BaseEntityDocument
{
    public string? prizePlatform;

    [PicturePath]
    public string? background;

    [PicturePath]
    public string? ballotFrame;

    public string? assetBundle;

    [EntityReference<RDHudIcon>]
    public string? hudIcon;
}
