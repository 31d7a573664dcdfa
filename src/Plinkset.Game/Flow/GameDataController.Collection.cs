/*
 * Answers the bet screen's questions about a room with a special collection: its stars, items,
 * images and baits. Nearly all of it reads through the Collection property, which throws when the
 * room has no collection, so callers should first test GetSpecialStageConfig for null.
 */
using BaitType = Plinkset.Game.RefData.Records.Rooms.RDSpecialStageBalanceData.BaitType;

namespace Plinkset.Game.Flow;

public sealed partial class GameDataController
{
    public readonly record struct SpecialCollectionBaitDisplayInfo(
        string m_name,
        string m_image,
        string m_description,
        bool m_useShine
    );

    private SpecialStageConfig Collection =>
        GetSpecialStageConfig()
        ?? throw new InvalidOperationException($"The room '{m_stage.reference}' has no collection.");

    public SpecialStageConfig? GetSpecialStageConfig() => m_stage.m_specialStageConfig;

    public int GetSpecialCollectionTotalStars() => Collection.GetMaxStarCount();

    public int GetSpecialCollectionCurrentStars() => Collection.GetStarCount();

    public bool IsSpecialCollectionComplete() => GetSpecialCollectionCurrentStars() >= GetSpecialCollectionTotalStars();

    public string GetSpecialCollectionCollectibleIcon() => Collection.m_collectibleIcon;

    public string GetSpecialCollectionCollectibleButtonImage() => Collection.m_collectionButtonImage;

    public string GetSpecialCollectionPayoutImage() => Collection.m_payoutImage;

    public string GetSpecialCollectionBaitTitle() => Collection.m_baitTitleText;

    public string GetSpecialCollectionSummaryNamePlural() => Collection.m_summaryNamePlural;

    public int GetSpecialCollectionTotalToCollect() => Collection.GetAllItems().Count;

    /// <summary>
    /// Counts distinct items held, not copies: three of one item count as 1, so the figure can't
    /// pass GetSpecialCollectionTotalToCollect.
    /// </summary>
    public int GetSpecialCollectionNumberCollected() =>
        Collection.GetAllItems().Count(item => game.m_inventory.QuantityOfItem(item.m_reference) > 0);

    public bool IsHiddenObjectBetSelect() => game.m_features.GetValue("hidden_object_bet_select");

    /// <summary>
    /// The price of one card decides, not the tier number or the whole bet. The super threshold is
    /// tested first, as a bet that reaches it may reach the lower one too: with costs of 50 and
    /// 100, 60 gives Better and 100 gives Super.
    /// </summary>
    public BaitType GetSpecialCollectionBaitUsed(int betTier) =>
        GetCostPerCard(betTier) switch
        {
            var bet when bet >= Collection.superBaitUnlockCost => BaitType.Super,
            var bet when bet >= Collection.betterBaitUnlockCost => BaitType.Better,
            _ => BaitType.Standard,
        };

    /// <summary>Describes each bait by how much likelier it makes a legendary find than the standard one does.</summary>
    public Dictionary<BaitType, SpecialCollectionBaitDisplayInfo> GetSpecialCollectionBaitDisplayInfo()
    {
        var compact = IsHiddenObjectBetSelect();
        // This is the divisor for the other baits. A weight of 0, which also results from a
        // missing distributor, is replaced by 1 to avoid dividing by zero.
        var baseWeight = LegendaryWeight(BaitType.Standard) is var weight and not 0 ? weight : 1;
        Dictionary<BaitType, SpecialCollectionBaitDisplayInfo> baits = [];
        foreach (var bait in Enum.GetValues<BaitType>())
        {
            // A bait without a distributor gets no entry, so callers can't count on finding every
            // bait type in the result.
            if (Collection.GetDistributorForType(bait) is not { } distributor)
                continue;
            var name = bait switch
            {
                BaitType.Standard => compact ? "STANDARD" : "Standard",
                BaitType.Better => compact ? "BETTER" : "Better",
                _ => compact ? "SUPER" : "Super",
            };
            // With legendary weights of 2 for standard and 6 for better, the better bait reads "x3
            // Legendary Chance", or just "x3" when compact. The quotient is not rounded.
            baits[bait] =
                bait == BaitType.Standard
                    ? new(name, distributor.m_imagePath, compact ? "x1" : "Normal Chance", compact)
                    : new(
                        name,
                        distributor.m_imagePath,
                        "x" + LegendaryWeight(bait) / baseWeight + (compact ? "" : " Legendary Chance"),
                        true
                    );
        }
        return baits;

        float LegendaryWeight(BaitType bait) =>
            Collection.GetDistributorForType(bait)?.m_rarityWeights.GetValueOrDefault(SpecialObjectRarity.Legendary)
            ?? 0;
    }
}
