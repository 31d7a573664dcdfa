/*
 * Holds one puzzle layout as text, with a difficulty number.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord]
[Depot("BlastEventPuzzles_7_4", 100)]
public sealed partial class RDBlastEventPuzzle : BaseEntityDocument
{
    /// <summary>
    /// The default is five comma-separated groups of seven digits, 35 in all.
    /// </summary>
    public string? layout = "0000000,0000000,0000000,0000000,0000000";
    public int difficulty;
}
