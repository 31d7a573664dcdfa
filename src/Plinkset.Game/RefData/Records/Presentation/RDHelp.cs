/*
 * Holds a help screen as four numbered pairs of picture and message, any of which may be null. A
 * fifth pair needs new fields here and in the code that reads them.
 */
namespace Plinkset.Game.RefData.Records.Presentation;

[RefDataRecord(IntegersOnly = true)]
[Depot("Helps_7_0", 30)]
public sealed partial class RDHelp : BaseEntityDocument
{
    [PicturePath]
    public string? imagePath1;

    public string? message1;

    [PicturePath]
    public string? imagePath2;

    public string? message2;

    [PicturePath]
    public string? imagePath3;

    public string? message3;

    [PicturePath]
    public string? imagePath4;

    public string? message4;
    public bool useArrows;
}
