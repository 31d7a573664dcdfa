namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>The popup of one or more boards that an event, a club or a team screen opens.</summary>
public sealed partial class LeaderboardWindowView : WindowController
{
    public const string LeaderboardWindowPrefab = "Prefabs/Leaderboards/LeaderboardWindowView";

    private TabbedLeaderboardView m_leaderboardView = null!;

    public static LeaderboardWindowView? CreateWindow(
        List<LeaderboardViewConfig>? leaderboardViewConfigs,
        Dictionary<string, object?>? sceneParameters
    )
    {
        if (leaderboardViewConfigs is not { Count: > 0 })
            return null;
        if (InstantiateWindowController<LeaderboardWindowView>(LeaderboardWindowPrefab) is not { } window)
            return null;
        window.Setup(leaderboardViewConfigs, sceneParameters);
        window.Show();
        return window;
    }

    public void Setup(List<LeaderboardViewConfig> configs, Dictionary<string, object?>? sceneParameters)
    {
        Setup();
        SetTitle(configs[0].m_title);
        m_leaderboardView.Setup(configs, sceneParameters);
    }

    /// <summary>Puts the rewards page of the board in front, when it has one.</summary>
    public void ShowRewards() => m_leaderboardView.ShowRewards();

    [Template(LeaderboardWindowPrefab)]
    private static Node Build(LeaderboardWindowView view)
    {
        view.UseFrame(WindowView.Style.Large, "PX#Leaderboard");
        return TabbedLeaderboardView.Build().Into(out view.m_leaderboardView);
    }
}
