/*
 * Tunes a timed store payout: the target wallet, payout bounds, percentages and a reset hour.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
[Depot("TimedStoreRewards_6_2", 10)]
public sealed partial class RDTimedStoreReward : BaseEntityDocument
{
    /// <summary>
    /// HardCurrency is zero, so it is the wallet when none is set.
    /// </summary>
    public WalletType targetWallet;
    public int minPayout;
    public int maxPayout = 100;
    public float basePercent = 0.05f;
    public float variancePercent = 0.5f;
    public int resetHour = 16;

    public enum WalletType
    {
        HardCurrency = 0,
        SoftCurrency = 1,
    }
}
