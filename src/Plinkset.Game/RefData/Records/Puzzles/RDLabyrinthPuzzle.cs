/*
 * Stores one labyrinth layout as text, with a difficultySetID like the one in RDLabyrinthTierSet.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord(IntegersOnly = true)]
[Depot("LabyrinthPuzzles_8_0", 100)]
public sealed partial class RDLabyrinthPuzzle : BaseEntityDocument
{
    /// <summary>
    /// The default shows the form: five comma-separated groups of eight characters.
    /// </summary>
    public string? layout = "00000000,00000000,00000000,00000000,00000000";
    public int difficultySetID;
}
