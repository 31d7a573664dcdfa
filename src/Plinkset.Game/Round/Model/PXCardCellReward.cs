namespace Plinkset.Game.Round.Model;

/// <summary>Anything that a round pays: a tile, a bingo's prize, a medal or a bonus, with its names and pictures.</summary>
public sealed partial class PXCardCellReward : CardCellReward
{
    /// <summary>Not drawn on the card, though it still pays.</summary>
    public bool hideOnCard;
    public bool m_hideOnSidePanel;
    public bool animateToCell;
    public int m_starValue;
    public string m_summaryParticleImage = "";
    public string m_summaryIconPath = "";

    /// <summary>Takes its names and icon from its kind, and shares the group.</summary>
    public PXCardCellReward(RewardGroup rewardGroup, EPXRewardType type, bool bDelaySpawnForPowerup = false)
        : base((int)type, bDelaySpawnForPowerup)
    {
        m_rewards = rewardGroup;
        SetDetailedSummaryNames();
        m_IconPath = m_summaryIconPath = GetSummaryIcon();
    }

    /// <summary>Takes its names and icon from its kind.</summary>
    public PXCardCellReward(Reward rewardData, EPXRewardType type, bool bDelaySpawnForPowerup = false)
        : this(RewardGroup.Of(rewardData), type, bDelaySpawnForPowerup) { }

    public PXCardCellReward(
        Reward rewardData,
        string iconPath,
        string name,
        string namePlural,
        string particleImage,
        string summaryIconPath,
        EPXRewardType type,
        bool bDelaySpawnForPowerup = false
    )
        : base((int)type, bDelaySpawnForPowerup)
    {
        m_rewards = RewardGroup.Of(rewardData);
        m_IconPath = iconPath;
        m_summaryName = name;
        m_summaryNamePlural = namePlural;
        m_summaryParticleImage = particleImage;
        m_summaryIconPath = summaryIconPath.Length > 0 ? summaryIconPath : iconPath;
    }

    /// <summary>Another line that looks like <paramref name="metaData"/>.</summary>
    public PXCardCellReward(Reward rewardData, PXCardCellReward metaData)
        : this(
            rewardData,
            metaData.m_IconPath,
            metaData.m_summaryName,
            metaData.m_summaryNamePlural,
            metaData.m_summaryParticleImage,
            metaData.m_summaryIconPath,
            metaData.Kind
        ) { }

    public PXCardCellReward(PXCardCellReward other, bool bDelaySpawnForPowerup)
        : base(other.m_type, bDelaySpawnForPowerup)
    {
        m_rewards = other.m_rewards.Clone();
        m_IconPath = other.m_IconPath;
        m_summaryName = other.m_summaryName;
        m_summaryNamePlural = other.m_summaryNamePlural;
        m_summaryParticleImage = other.m_summaryParticleImage;
        m_summaryIconPath = other.m_summaryIconPath;
        // A copy that forgot these would pay on a daub what pays on a bingo, or show what was hidden.
        m_ActivationType = other.m_ActivationType;
        m_bIsVisible = other.m_bIsVisible;
        m_defaultCellRewardColor = other.m_defaultCellRewardColor;
    }

    public EPXRewardType Kind => (EPXRewardType)m_type;

    /// <summary>It shows as a plain bonus tile, for want of a name of its own.</summary>
    public bool m_usingFallback { get; private set; }

    public Reward FirstLine => GetReward(0, excludeQuantityInvalidItems: true);

    public bool IsInstantBingo =>
        Kind == EPXRewardType.PowerupTile && FirstLine.ItemName == PXPowerupLogic.InstantBingoPowerupItem;

    /// <summary>Rewards are shared between cards, so whoever wants to change one clones it first.</summary>
    public PXCardCellReward Clone() => new(this, bDelaySpawnForPowerup: false);

    public Reward GetReward(int index, bool excludeQuantityInvalidItems)
    {
        if (m_rewards.GetRewardCount() == 0)
            return new("broken_cell_reward", 0);
        var lines = excludeQuantityInvalidItems ? m_rewards.GetRewards() : m_rewards.GetAllNonQuantityExcludedRewards();
        return lines.Count > 0 ? lines[index] : new(m_rewards.GetRawRewards()[0].ItemName ?? "", 0);
    }

    public bool IsVisibleOnCard() => !hideOnCard && IsVisibleAtDaub();

    public bool IsVisibleAtDaub() =>
        Kind
            is not (
                EPXRewardType.Generic
                or EPXRewardType.DaubTile
                or EPXRewardType.GlobalBingo
                or EPXRewardType.SpecialObjectPayout
                or EPXRewardType.StarPoints
            );

    public bool IsVisibleOnDetailedGameSummary() =>
        Kind is not (EPXRewardType.Generic or EPXRewardType.SpecialObjectPayout or EPXRewardType.WheelSpinCherry);

    public bool ShouldDisplayQuantity() =>
        Kind == EPXRewardType.StageTile
            ? FirstLine.ItemName is ItemConstants.Cash or ItemConstants.Tokens or ItemConstants.Xp
            : Kind
                is EPXRewardType.DaubTile
                    or (>= EPXRewardType.GlobalBingo and <= EPXRewardType.MegaBingo)
                    or EPXRewardType.PowerupTile
                    or EPXRewardType.SpecialTile;

    public bool ShouldDisplayItemName() =>
        Kind is not (EPXRewardType.BingoMedal1 or EPXRewardType.BingoMedal2 or EPXRewardType.BingoMedal3);

    /// <summary>In a special-object room a bingo is a number of objects found: two for the first.</summary>
    public void SetSpecialStagePayoutSummaryDisplay(SpecialStageConfig specialStageConfig)
    {
        m_summaryIconPath = specialStageConfig.m_payoutImage ?? "";
        if (RewardKinds.BingoTiers.IndexOf(Kind) is var tier and >= 0)
            m_summaryName = m_summaryNamePlural = $"x{tier + 2} Collectibles";
    }
}
