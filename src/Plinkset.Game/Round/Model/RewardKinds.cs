using System.Collections.Immutable;

namespace Plinkset.Game.Round.Model;

/// <summary>The reward kinds that form a sequence.</summary>
public static class RewardKinds
{
    /// <summary>For one to four bingos on a card.</summary>
    public static readonly ImmutableArray<EPXRewardType> BingoTiers =
    [
        EPXRewardType.SingleBingo,
        EPXRewardType.DoubleBingo,
        EPXRewardType.TripleBingo,
        EPXRewardType.MegaBingo,
    ];

    /// <summary>For first to tenth place.</summary>
    public static readonly ImmutableArray<EPXRewardType> Medals =
    [
        EPXRewardType.BingoMedal1,
        EPXRewardType.BingoMedal2,
        EPXRewardType.BingoMedal3,
        EPXRewardType.BingoMedal4,
        EPXRewardType.BingoMedal5,
        EPXRewardType.BingoMedal6,
        EPXRewardType.BingoMedal7,
        EPXRewardType.BingoMedal8,
        EPXRewardType.BingoMedal9,
        EPXRewardType.BingoMedal10,
    ];
}
