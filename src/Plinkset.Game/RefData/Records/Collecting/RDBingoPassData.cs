/*
 * Sets a bingo pass's price, points per daub and cherry, tiers and scale factors, with point
 * payouts that can differ by mode.
 */
namespace Plinkset.Game.RefData.Records.Collecting;

[RefDataRecord]
[Depot("BingoPassData_6_2", 10)]
public sealed partial class RDBingoPassData : BaseEntityDocument
{
    public RDIAPProduct.CurrencyCost cost;
    public int premiumPassVipPoints;
    public int pointsPerDaub;
    public int pointsPerCherry;
    public List<ModePointPayoutOverride>? payoutOverrides;

    [EntityReference<RDBingoPassTier>]
    public List<string>? tiers;

    public int totalRequiredPoints;
    public float rewardScaleFactor = 1;
    public float pointsScaleFactor = 1;

    [RefDataRecord]
    public sealed partial class ModePointPayoutOverride
    {
        public string? mode;
        /// <summary>
        /// Both payouts start at 0, so an unset value can't be told from a deliberate 0.
        /// </summary>
        public int pointsPerDaub;
        public int pointsPerCherry;
    }
}
