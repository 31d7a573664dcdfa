/*
 * Pairs a shareable moment with the URL used for it.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord]
[Depot("SharableActions_5_8", 10)]
public sealed partial class RDSharableAction : BaseEntityDocument
{
    public ShareType type;
    public string? URL;

    /// <summary>
    /// Numbers are explicit and leave gaps, so a new member can be added without shifting the
    /// others.
    /// </summary>
    public enum ShareType
    {
        None = 0,
        PuzzleComplete = 10,
        GamifiedSaleLevelUp = 20,
        JackpotWin = 30,
        MegaBingoWin = 31,
        UserLevelUp = 32,
        CardSetComplete = 40,
        OpenCardPack = 41,
    }
}
