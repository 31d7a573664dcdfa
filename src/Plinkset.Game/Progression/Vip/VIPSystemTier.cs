/*
 * Gives read-only access to a tier record, reading it on each call and turning missing texts into
 * empty ones, so callers need no null checks.
 */
namespace Plinkset.Game.Progression.Vip;

public sealed class VIPSystemTier(RDVIPSystemTier tierData)
{
    public int Tier => tierData.Tier;
    public int RequiredVIPPoints => tierData.RequiredVIPPoints;
    public float PurchaseScaleMultiplier => tierData.PurchaseScaleMultiplier;
    public float DailySpinnerMultiplier => tierData.dailySpinnerMultiplier;
    public string TierName => tierData.TierName ?? "";
    public string SmallIconPath => tierData.SmallIconPath ?? "";
    public string LargeIconPath => tierData.LargeIconPath ?? "";
}
