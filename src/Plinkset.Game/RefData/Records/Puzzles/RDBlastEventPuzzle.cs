namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord(AcceptsNumbersAsText = true)]
public sealed partial class RDBlastEventPuzzle : BaseEntityDocument
{
    public string? layout = "0000000,0000000,0000000,0000000,0000000";
    public int difficulty;
}
