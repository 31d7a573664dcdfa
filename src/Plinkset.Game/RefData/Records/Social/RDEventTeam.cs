/*
 * Describes one team's name, images and colour, embedded in RDEventTeamConfig rather than stored
 * as a document of its own.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord(IntegersOnly = true)]
public sealed partial class RDEventTeam
{
    public string? teamName = "";

    [PicturePath]
    public string? teamLargeImagePath = "";

    [PicturePath]
    public string? teamSmallImagePath = "";

    public string? teamColorHexCode = "";
}
