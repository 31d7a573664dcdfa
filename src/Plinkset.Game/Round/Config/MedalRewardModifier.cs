namespace Plinkset.Game.Round.Config;

/// <summary>Factors on one medal's prize. Made from a medal type alone it changes nothing.</summary>
public sealed class MedalRewardModifier(EPXMedalType type)
{
    // A nil entry in the data gives a modifier of zeros rather than failing the room.
    public MedalRewardModifier(RDModeModifier.BingoMedalRewardModifier? entry)
        : this(entry?.medalRewardType ?? EPXMedalType.None)
    {
        if (entry is null)
        {
            coinBaseRewardModifier = coinCostPerCardRewardModifier = 0;
            cherryBaseRewardModifier = cherryCostPerCardRewardModifier = 0;
            return;
        }

        coinBaseRewardModifier = entry.coinBaseRewardModifier;
        coinCostPerCardRewardModifier = entry.coinCostPerCardRewardModifier;
        cherryBaseRewardModifier = entry.cherryBaseRewardModifier;
        cherryCostPerCardRewardModifier = entry.cherryCostPerCardRewardModifier;
        medalsRewardModifier = entry.medalsRewardModifier;
    }

    public EPXMedalType medalRewardType { get; } = type;
    public float coinBaseRewardModifier { get; private set; } = 1;
    public float coinCostPerCardRewardModifier { get; private set; } = 1;
    public float cherryBaseRewardModifier { get; private set; } = 1;
    public float cherryCostPerCardRewardModifier { get; private set; } = 1;

    /// <summary>The reward group paid in place of the medal's own.</summary>
    public string? medalsRewardModifier { get; private set; }

    /// <summary>Folds another modifier into this one; the first named reward group stays.</summary>
    public MedalRewardModifier Multiply(MedalRewardModifier? other)
    {
        if (other is null)
            return this;

        coinBaseRewardModifier *= other.coinBaseRewardModifier;
        coinCostPerCardRewardModifier *= other.coinCostPerCardRewardModifier;
        cherryBaseRewardModifier *= other.cherryBaseRewardModifier;
        cherryCostPerCardRewardModifier *= other.cherryCostPerCardRewardModifier;
        if (string.IsNullOrEmpty(medalsRewardModifier))
            medalsRewardModifier = other.medalsRewardModifier;
        return this;
    }
}
