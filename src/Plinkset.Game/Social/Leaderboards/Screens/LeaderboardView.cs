namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>One board, with its ranks page and its rewards page.</summary>
public sealed class LeaderboardView : Behaviour
{
    private LeaderboardRanksView m_ranksView = null!;
    private LeaderboardRewardsView m_rewardsView = null!;

    public bool HasRewards => m_rewardsView.HasRewards;

    public static Node Build(LeaderboardViewConfig config, Dictionary<string, object?>? sceneParameters)
    {
        var view = new LeaderboardView();
        var node = Ui.Layers(
                LeaderboardRanksView.Build().Into(out view.m_ranksView),
                LeaderboardRewardsView.Build().Into(out view.m_rewardsView)
            )
            .Fill()
            .With(view);
        view.Setup(config, sceneParameters);
        return node;
    }

    public void Setup(LeaderboardViewConfig config, Dictionary<string, object?>? sceneParameters)
    {
        m_ranksView.Setup(config, sceneParameters);
        m_rewardsView.Setup(config);
        ShowRanks();
    }

    public void ShowRanks() => (m_ranksView.Node.Active, m_rewardsView.Node.Active) = (true, false);

    public void ShowRewards() => (m_ranksView.Node.Active, m_rewardsView.Node.Active) = (false, true);

    public bool IsDisplayingRanks() => m_ranksView.Node.Active;

    public bool IsDisplayingRewards() => m_rewardsView.Node.Active;
}
