/*
 * Holds the tuning of a minigame: price tiers, play and action limits, and scales for cost and
 * reward that start at a neutral 1.
 */
namespace Plinkset.Game.RefData.Records.SideGames;

[RefDataRecord(IntegersOnly = true)]
[Depot("MinigameBalance_6_4", 10)]
public sealed partial class RDMinigameBalance : BaseEntityDocument
{
    public List<MinigamePriceTier>? priceTiers;
    public string? costType;
    public int maxPlaysPerTrigger;
    public int minActions;
    public int maxActions;
    public int mostFrequentActions;
    public float costScalar = 1;
    public float rewardScale = 1;
    public int betTierCount = 1;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class MinigamePriceTier
    {
        public RDIAPProduct.CurrencyCost cost;
        /// <summary>
        /// Starts at the largest int, so a tier without its own limit covers any spend.
        /// </summary>
        public int maxSpend = int.MaxValue;
        public int betOverride;
    }
}
