/*
 * Wraps the payout view in a closable window. CreateWindow instantiates the prefab key that Build
 * is the template for, fills the window and only then shows it; it returns null when no window
 * could be made.
 */
namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>The popup over a board's rewards page that shows how a team's prize is shared out.</summary>
public sealed partial class LeaderboardPayoutDistributionWindow : WindowController
{
    public const string WindowPrefab = "Prefabs/Leaderboards/PayoutDistributionWindowView";

    private LeaderboardPayoutDistributionView m_payoutView = null!;

    public static LeaderboardPayoutDistributionWindow? CreateWindow(ScaleSet distributionData)
    {
        if (InstantiateWindowController<LeaderboardPayoutDistributionWindow>(WindowPrefab) is not { } window)
            return null;
        window.SetBackButtonAsCloseButton();
        window.Setup(distributionData);
        window.Show();
        return window;
    }

    public void Setup(ScaleSet distribution)
    {
        Setup();
        m_payoutView.Setup(distribution);
        // Has to follow the payout view's Setup, which is what translates Title; read earlier, it
        // would be empty or left from the previous call.
        SetTitle(m_payoutView.Title, false);
    }

    [Template(WindowPrefab)]
    private static Node Build(LeaderboardPayoutDistributionWindow view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Prize Distribution");
        return LeaderboardPayoutDistributionView.Build(out view.m_payoutView, showsTitle: false);
    }
}
