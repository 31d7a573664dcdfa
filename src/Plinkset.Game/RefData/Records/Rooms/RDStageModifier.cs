/*
 * Holds the reward factors that a stage applies for given user segments, with finer factors per
 * medal type. Factors start at 1, which leaves a product unchanged, and Multiply stacks one medal
 * modifier on another.
 */
using Plinkset.Game.Round.Model;

namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord]
[Depot("StageModifiers_5_0", 20)]
public sealed partial class RDStageModifier : BaseEntityDocument
{
    [EntityReference<RDUserSegment>]
    public List<string>? userSegments;

    public float rewardBingoCoinModifier = 1;
    public float roundXpModifier = 1;
    public float roundPuzzlePieceModifier = 1;
    public List<TopBingoRewardModifier>? bingoMedalRewardModifiers = [];
    /// <summary>
    /// Starts null, while the medal list above starts empty, so the two need different checks.
    /// </summary>
    public List<string>? jackpotOverrides;

    [RefDataRecord]
    public sealed partial class TopBingoRewardModifier
    {
        public EPXRewardType medalRewardType;
        public float coinBaseRewardModifier = 1;
        public float coinCostPerCardRewardModifier = 1;
        public float cherryBaseRewardModifier = 1;
        public float cherryCostPerCardRewardModifier = 1;

        /// <summary>
        /// Writes the products into this instance: a coin base factor of 1.5 times 2 becomes 3.
        /// Medal types are not compared, so the caller must pair matching entries.
        /// </summary>
        public void Multiply(TopBingoRewardModifier other)
        {
            coinBaseRewardModifier *= other.coinBaseRewardModifier;
            coinCostPerCardRewardModifier *= other.coinCostPerCardRewardModifier;
            cherryBaseRewardModifier *= other.cherryBaseRewardModifier;
            cherryCostPerCardRewardModifier *= other.cherryCostPerCardRewardModifier;
        }
    }
}
