namespace Plinkset.Game.RefData.Records.Progression;

[RefDataRecord]
public sealed partial class RDLevelRequirement : BaseEntityDocument
{
    public int XP;
    public int Level;
}
