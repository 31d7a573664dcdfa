namespace Plinkset.Game.RefData.Records.Targeting;

[RefDataRecord]
public sealed partial class RDQuindoTest : BaseEntityDocument
{
    public QuindoEntityType entityType;
    public List<ABGroupConfig>? abGroups = [];
    public List<ABFilterConfig>? abFilters;
    public DateTime conclusionDate;
    public string? winningAbGroup;
}
