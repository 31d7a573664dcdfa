/*
 * Describes one land: its level, name, images and bundle, and the monuments on it, each with a
 * list of tier paths and an x and y position.
 */
namespace Plinkset.Game.RefData.Records.Climbs;

[RefDataRecord]
[Depot("BattleLands_6_0", 250)]
public sealed partial class RDBattleLand : BaseEntityDocument
{
    public int LandLevel;

    [PicturePath]
    public string? BackgroundImage;

    public string? Name;

    [PicturePath]
    public string? LandIcon;

    public string? bundleReference;
    public List<Monument>? Monuments = [];

    [RefDataRecord]
    public sealed partial class Monument
    {
        public List<string>? tierPaths = [];
        public float posX;
        public float posY;
    }
}
