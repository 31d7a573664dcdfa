/*
 * Lists a tier's prizes, one row for each rank range. The reward set lives in a field that Setup
 * fills from the scene's tier and Refresh replaces; SetRewardRows reads it and builds a
 * LeagueTierRewardView row per entry.
 */
using Plinkset.Game.Platform.Sound;
using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>What the clubs of the tier win by their rank at the season's end.</summary>
public sealed class LeagueTierRewardsPanelView : RankedRewardsPanelView
{
    public const string LEAGUE_HEADER_TEXT = "Club Prize Payouts";
    public const string LEAGUE_RANK_COLUMN_NAME = "Club Rank";
    public const string LEAGUE_REWARD_COLUMN_NAME = "Rewards";

    private RewardScaleSet? m_rewardScaleSet;
    private readonly Func<int, string, RewardGroup?, Node> m_rewardViewPrefab = LeagueTierRewardView.Build;

    public static Node Build(out LeagueTierRewardsPanelView panel)
    {
        var view = panel = new LeagueTierRewardsPanelView();
        return BuildPanel(view);
    }

    /// <summary>Starts from the prizes of the tier that the scene already knows; a refresh brings the current ones.</summary>
    public void Setup(LeagueSceneController? scene)
    {
        // Without a scene or tier the field stays as it is, null on a first call, and the table
        // then has no rows until a refresh brings a set.
        if (scene?.GetCurrentTier() is { } tier)
            m_rewardScaleSet = tier.RewardScaleSet;
        Setup();
    }

    public void Refresh(RewardScaleSet? rewardScaleSet)
    {
        // Unlike Setup, this also accepts null and so clears the prizes of a tier that is no
        // longer known.
        m_rewardScaleSet = rewardScaleSet;
        Refresh();
    }

    protected override void OnShowStart(Action? onShowComplete)
    {
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewShow);
        base.OnShowStart(onShowComplete);
    }

    public override void SetDisplayText()
    {
        SetText(m_headerText, LEAGUE_HEADER_TEXT);
        SetText(m_rankColumnText, LEAGUE_RANK_COLUMN_NAME);
        SetText(m_rewardColumnText, LEAGUE_REWARD_COLUMN_NAME);
    }

    public override void SetRewardRows()
    {
        // Index pairs each entry with its position from 0, so the first entry in the low to high
        // order becomes row 0. A null set counts as an empty list.
        foreach (var (index, entry) in (m_rewardScaleSet?.GetEntriesSortedLowToHigh() ?? []).Index())
            m_rewardsContainer.AddChild(
                m_rewardViewPrefab(index, GetRankText(entry.m_lowerRank, entry.m_upperRank), entry.m_rewardGroup)
            );
    }
}
