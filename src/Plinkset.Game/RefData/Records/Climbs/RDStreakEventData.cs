/*
 * Sets a streak event's unlock cost and its tiers, each pairing a required number of wins with a
 * rewards multiplier.
 */
namespace Plinkset.Game.RefData.Records.Climbs;

[RefDataRecord(IntegersOnly = true)]
[Depot("StreakEventData_6_6", 10)]
public sealed partial class RDStreakEventData : BaseEntityDocument
{
    public int unlockCost;
    public List<Tier>? tiers;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class Tier
    {
        public int tierNumber;
        public int requiredWins;
        public float rewardsMultiplier;
    }
}
