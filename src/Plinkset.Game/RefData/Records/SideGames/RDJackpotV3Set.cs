/*
 * Holds a jackpot set as wheels of weighted wedges plus tile settings by bet range. A wheel mixes
 * cherry, jackpot and upgrade wedges, and jackpot wedges point to separate jackpot records.
 */
namespace Plinkset.Game.RefData.Records.SideGames;

[RefDataRecord]
[Depot("JackpotV3Sets_9_9", 10)]
public sealed partial class RDJackpotV3Set : BaseEntityDocument
{
    [PicturePath]
    public string? backgroundImage = "";

    public List<WheelData>? wheels = [];
    public List<TileConfig>? tileConfigs = [];

    [RefDataRecord]
    public sealed partial class WheelData
    {
        public List<CherryWedge>? cherryWedges = [];
        public List<JackpotWedge>? jackpotWedges = [];
        /// <summary>
        /// A single wedge despite the plural name, and null at first, while the two lists start
        /// empty.
        /// </summary>
        public UpgradeWedge? upgradeWedges;

        [RefDataRecord]
        public sealed partial class CherryWedge
        {
            public int weight;
            public int quantity;
        }

        [RefDataRecord]
        public sealed partial class JackpotWedge
        {
            /// <summary>
            /// Weights are relative: wedges weighing 3 and 1 share their slots three to one.
            /// </summary>
            public int weight;

            [EntityReference<RDJackpotV3>]
            public string? jackpot;
        }

        [RefDataRecord]
        public sealed partial class UpgradeWedge
        {
            public int weight;
            public int count;
        }
    }

    [RefDataRecord]
    public sealed partial class TileConfig
    {
        /// <summary>
        /// The bet range this entry covers, next to the tile count and win rate for it.
        /// </summary>
        public int minBet;
        public int maxBet;
        public int tiles;
        public float winRate;
    }
}
