/*
 * Bundles stage and mode modifiers with the stages, modes and user segments they go with.
 */
namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord]
[Depot("GameModifiers_5_0", 54)]
public sealed partial class RDGameModifier : BaseEntityDocument
{
    [EntityReference<RDStageModifier>]
    public List<string>? stageModifiers = [];

    [EntityReference<RDModeModifier>]
    public List<string>? modeModifiers = [];

    [EntityReference<RDStage>]
    public List<string>? stages = [];

    public List<string>? modes = [];
    /// <summary>
    /// True by default, so a modifier that does not need powerup RNG has to say so.
    /// </summary>
    public bool requiresPowerupRNG = true;

    [EntityReference<RDUserSegment>]
    public List<string>? userSegments = [];
}
