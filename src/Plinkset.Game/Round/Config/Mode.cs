/*
 * Combines one mode record with the objects its references name, and answers questions that need
 * more than a field. The constructor resolves reward groups, scale sets, the card selection, pet
 * tiers and ad configs once; jackpots, videos, announcements, slot machines and the cherry
 * multiplier are looked up through the game root when asked for. Ad configs, extra calls and the
 * card override also depend on the current player, so their answers can change between calls.
 */
namespace Plinkset.Game.Round.Config;

/// <summary>The rule book of a room: grid, timing, odds, bets and prizes.</summary>
public sealed partial class Mode
{
    private readonly RDMode m_modeData;
    /// <summary>
    /// Sorted once, in the constructor, so that GetGachaTierByBetSize need not sort on each call.
    /// </summary>
    private readonly List<GachaTierData> m_sortedGachaTiers;
    private readonly List<AdConfig> m_interstitialConfigs;
    private readonly List<AdConfig> m_postRoundAdConfigs;
    private readonly Minigames.Shell.Minigames m_minigames;
    private RoundCherryMultiplier? m_roundCherryMultiplier;

    internal Mode(
        RDMode data,
        RewardGroups rewardGroups,
        ScaleSets scaleSets,
        CardSelectConfigs cardSelectConfigs,
        Minigames.Shell.Minigames minigames,
        AdConfigs adConfigs
    )
    {
        m_modeData = data;
        SingleBingoRewardGroup = rewardGroups.Get(data.singleBingoRewardGroup);
        DoubleBingoRewardGroup = rewardGroups.Get(data.doubleBingoRewardGroup);
        TripleBingoRewardGroup = rewardGroups.Get(data.tripleBingoRewardGroup);
        QuadrupleBingoRewardGroup = rewardGroups.Get(data.quadrupleBingoRewardGroup);
        betPerCardMinScaleSet = scaleSets.Get(data.betPerCardMinScaleSet);
        betTiersPerLevelScaleSet = scaleSets.Get(data.betTiersPerLevelScaleSet);
        m_sortedGachaTiers = GachaTierData.SortedByMaxBet(data.petTileTiers);
        m_cardSelectConfig = cardSelectConfigs.Get(data.cardSelectConfig);
        m_minigames = minigames;
        // Unknown references drop out, and the record's order is kept, because the getters take
        // the first config that passes.
        m_interstitialConfigs = [.. (data.interstitialConfigs ?? []).Select(adConfigs.Get).OfType<AdConfig>()];
        m_postRoundAdConfigs = [.. (data.postRoundAdConfigs ?? []).Select(adConfigs.Get).OfType<AdConfig>()];
    }

    public RewardGroup? SingleBingoRewardGroup { get; }
    public RewardGroup? DoubleBingoRewardGroup { get; }
    public RewardGroup? TripleBingoRewardGroup { get; }
    public RewardGroup? QuadrupleBingoRewardGroup { get; }
    public ScaleSet betPerCardMinScaleSet { get; }
    public ScaleSet betTiersPerLevelScaleSet { get; }
    public CardSelectConfig? m_cardSelectConfig { get; }

    /// <summary>Whether the number of bet tiers follows the player's level.</summary>
    public bool allowSuperBets => !string.IsNullOrEmpty(m_modeData.betTiersPerLevelScaleSet);

    private static Plinkset Game => Plinkset.Get();

    /// <summary>
    /// A level of 0 or below switches the override off; with 10, a player at level 9 has no
    /// override and one at level 10 does.
    /// </summary>
    public bool HasMaxCardsOverride() =>
        m_modeData.maxCardOverrideLevel > 0 && Game.GetUserLevel() >= m_modeData.maxCardOverrideLevel;

    public bool HasPetTiles() => m_sortedGachaTiers.Count > 0;

    public GachaTierData? GetGachaTierByBetSize(int betSize) => GachaTierData.ForBet(m_sortedGachaTiers, betSize);

    public AdConfig? GetPostRoundAdConfig() => m_postRoundAdConfigs.Find(config => config.PassesSegmentation());

    public AdConfig? GetInterstitialAdConfig() => m_interstitialConfigs.Find(config => config.PassesSegmentation());

    /// <summary>
    /// Halves round to the even number: 0.5 × 5 = 2.5 pays 2, and 0.5 × 7 = 3.5 pays 4. Without a
    /// positive multiplier the payout is 1, whatever the round earned.
    /// </summary>
    public int GetPostRoundAdCherryPayout(int roundCherries) =>
        m_postRoundAdPayoutMultiplier > 0 ? (int)MathF.Round(m_postRoundAdPayoutMultiplier * roundCherries) : 1;

    public PowerupCardSlotMachine? GetPowerupCardSlotMachine() =>
        Game.powerupSlots.GetSlotMachineForGroup(m_modeData.powerupCardSlotMachineGroup_5_5);

    /// <summary>
    /// Kept after the first successful lookup for the life of this Mode; a null result is not kept,
    /// so the next call looks again.
    /// </summary>
    public RoundCherryMultiplier? GetRoundCherryMultiplier() =>
        m_roundCherryMultiplier ??= Game.m_roundCherryMultipliers.Get(m_modeData.roundCherryMultiplier);

    public JackpotV3Set? GetJackpotSet() => Game.m_jackpotV3Sets.Get(m_modeData.jackpotSet);

    public Announcement? GetUnlockAnnouncement() => Game.m_announcements.Get(UnlockAnnouncementRef);

    public StreamingVideo? GetHelpVideo() => Game.m_streamingVideos.Get(m_modeData.helpVideo);

    /// <summary>
    /// If the setting names a known segment, its verdict stands even when false; the record's
    /// extraCallsByIAP counts only when no such segment is found.
    /// </summary>
    public bool GetUserSegmentedExtraCallsByIAP() =>
        Game.m_userSegments.Get(Game.m_gameSettings.GetString("extra_calls_user_segment", ""))
            ?.Evaluates(Game.m_userProfiler)
        ?? m_modeData.extraCallsByIAP;
}
