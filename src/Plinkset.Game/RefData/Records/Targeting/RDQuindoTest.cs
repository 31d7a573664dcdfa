/*
 * Stores a test with its groups, filters, conclusion date and winning group. The constructor that
 * takes a name sets the reference first, because the control group's name is built from it.
 */
namespace Plinkset.Game.RefData.Records.Targeting;

[RefDataRecord(IntegersOnly = true)]
[Depot("M25_QuindoTests", 50)]
public sealed partial class RDQuindoTest : BaseEntityDocument
{
    public QuindoEntityType entityType;
    public List<ABGroupConfig>? abGroups = [];
    public List<ABFilterConfig>? abFilters;
    public DateTime conclusionDate;
    public string? winningAbGroup;

    public RDQuindoTest() { }

    public RDQuindoTest(string name)
    {
        reference = name;
        SetDefaultGroups();
    }

    /// <summary>
    /// Adds to the list and replaces nothing, so a second call gives a second default group. The
    /// reference "x" yields "x_CONTROL".
    /// </summary>
    public void SetDefaultGroups() =>
        (abGroups ??= []).Add(new ABGroupConfig { name = reference + "_CONTROL", is_default = true });
}
