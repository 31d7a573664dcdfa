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
        window.SetBackButtonAsCloseButton();
        window.Setup(leaderboardViewConfigs, sceneParameters);
        window.Show();
        return window;
    }

    /// <summary>
    /// An event's one board of players, ranked by what <paramref name="objective"/> names; without all three parts of
    /// an answer the player is told that it failed.
    /// </summary>
    public static void ShowEventBoard(
        string objective,
        Leaderboard? leaderboard,
        RewardScaleSet? rewardScaleSet,
        Dictionary<string, object?>? prevSceneParams
    )
    {
        if (leaderboard is not null && rewardScaleSet is not null && prevSceneParams is not null)
            CreateWindow(
                [new("", objective, "", "Player", leaderboard, rewardScaleSet, null, "", true)],
                prevSceneParams
            );
        else
            ShowRetrievalFailed();
    }

    /// <summary>Tells the player that a board could not be read.</summary>
    public static void ShowRetrievalFailed() =>
        GenericWindowView.ShowMessage(
            "Failed to retrieve the leaderboard, please try again.",
            GenericWindowView.SomethingWentWrong
        );

    public void Setup(List<LeaderboardViewConfig> configs, Dictionary<string, object?>? sceneParameters)
    {
        Setup();
        SetTitle(configs[0].m_title, true);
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
