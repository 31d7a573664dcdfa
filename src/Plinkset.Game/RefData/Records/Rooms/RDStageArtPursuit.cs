/*
 * Holds the picture paths of a pursuit stage: meter, scenery, mover, goal, progress and bingo
 * indicators.
 */
namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord]
[Depot("StageArtPursuit_6_1", 12)]
public sealed partial class RDStageArtPursuit : BaseEntityDocument
{
    [PicturePath]
    public string? meterBackground;

    /// <summary>
    /// The scenery is split into three depth layers, and each path can be null without affecting
    /// the others.
    /// </summary>
    [PicturePath]
    public string? parallaxFar;

    [PicturePath]
    public string? parallaxMid;

    [PicturePath]
    public string? parallaxNear;

    [PicturePath]
    public string? moverImage;

    [PicturePath]
    public string? goalImage;

    [PicturePath]
    public string? goalStateImage;

    [PicturePath]
    public string? progressImage;

    [PicturePath]
    public string? filledBingoIndicatorImage;

    [PicturePath]
    public string? emptyBingoIndicatorImage;
}
