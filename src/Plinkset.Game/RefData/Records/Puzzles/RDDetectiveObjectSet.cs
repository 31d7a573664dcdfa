/*
 * Groups detective objects into a hanging list and a resting list that share one asset bundle and
 * one weight.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord]
[Depot("DetectiveObjectSets_7_1", 10)]
public sealed partial class RDDetectiveObjectSet : BaseEntityDocument
{
    public string? assetBundle;
    /// <summary>
    /// Neither list has an initializer, so both are null, not empty, until data fills them.
    /// </summary>
    public List<DetectiveObject>? hangingObjects;
    public List<DetectiveObject>? restingObjects;
    public int weight;

    [RefDataRecord]
    public sealed partial class DetectiveObject
    {
        public string? name;

        [PicturePath]
        public string? imagePath;
    }
}
