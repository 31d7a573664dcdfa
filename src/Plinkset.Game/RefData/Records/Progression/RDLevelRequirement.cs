/*
 * Pairs one level with an XP amount, so a level curve takes many records.
 */
namespace Plinkset.Game.RefData.Records.Progression;

[RefDataRecord(IntegersOnly = true)]
[Depot("M25_LevelRequirements", 60)]
public sealed partial class RDLevelRequirement : BaseEntityDocument
{
    public int XP;
    public int Level;
}
