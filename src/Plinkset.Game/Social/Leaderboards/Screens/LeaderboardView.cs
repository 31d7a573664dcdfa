/*
 * Stacks the ranks page and the rewards page in one place and shows one at a time. Setup fills
 * both from the same config, so switching between them later only toggles nodes and loads nothing.
 */
namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>One board, with its ranks page and its rewards page.</summary>
public sealed class LeaderboardView : Behaviour
{
    private LeaderboardRanksView m_ranksView = null!;
    private LeaderboardRewardsView m_rewardsView = null!;

    /// <summary>
    /// Holds the answer for the current board only once Setup has filled the rewards page.
    /// </summary>
    public bool HasRewards => m_rewardsView.HasRewards;

    public static Node Build(out LeaderboardView board)
    {
        var view = board = new LeaderboardView();
        return Ui.Layers(
                LeaderboardRanksView.Build().Into(out view.m_ranksView),
                LeaderboardRewardsView.Build().Into(out view.m_rewardsView)
            )
            .Fill()
            .With(view);
    }

    public void Setup(
        LeaderboardViewConfig config,
        Func<LeaderboardEntity?, bool, Dictionary<string, object?>?, Node> entityTemplate,
        Func<int, string, RewardGroup?, Node> rewardTemplate,
        Dictionary<string, object?>? sceneParameters
    )
    {
        m_ranksView.Setup(config, entityTemplate, sceneParameters);
        m_rewardsView.Setup(config, rewardTemplate);
        // Every Setup returns to the ranks, even if the rewards page was in front before.
        ShowRanks();
    }

    /// <summary>
    /// Both flags are set together here and in ShowRewards, so the pages never overlap.
    /// </summary>
    public void ShowRanks() => (m_ranksView.Node.Active, m_rewardsView.Node.Active) = (true, false);

    public void ShowRewards() => (m_ranksView.Node.Active, m_rewardsView.Node.Active) = (false, true);

    public bool IsDisplayingRanks() => m_ranksView.Node.Active;

    public bool IsDisplayingRewards() => m_rewardsView.Node.Active;
}
