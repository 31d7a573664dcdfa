/*
 * Gives the coin, cherry and gacha multipliers for a range of levels.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
public sealed partial class GamifiedRewardScale
{
    public int minLevel;
    public int maxLevel;
    public float coinMultiplier;
    public float cherryMultiplier;
    public float gachaMultiplier;
}
