using System.Globalization;

namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>How a team's prize is shared out by rank within the team.</summary>
public sealed partial class LeaderboardPayoutDistributionWindow : WindowController
{
    public const string WindowPrefab = "Prefabs/Leaderboards/PayoutDistributionWindowView";

    private PXText m_subTitleText = null!;
    private Node m_rowContainer = null!;

    public static LeaderboardPayoutDistributionWindow? CreateWindow(ScaleSet distributionData)
    {
        if (InstantiateWindowController<LeaderboardPayoutDistributionWindow>(WindowPrefab) is not { } window)
            return null;
        window.Setup(distributionData);
        window.Show();
        return window;
    }

    public void Setup(ScaleSet distribution)
    {
        Setup();
        var localization = Plinkset.Get().m_localization;
        SetTitle(localization.TranslateString("leaderboard_PayoutDistributionPopupTitle", "Prize Distribution"), false);
        m_subTitleText.SetText(
            localization.TranslateString("leaderboard_PayoutDistributionPopupSubtitle", "Within Teams"),
            false
        );
        var rank = localization.TranslateString("leaderboard_PayoutDistributionRowRank", "Rank");
        m_rowContainer.DestroyChildren();
        foreach (var entry in distribution.GetOrderedEntries())
            m_rowContainer.AddChild(Row(RowRank(rank, entry), Share(entry.Scalar), entry.m_lowerBound));
    }

    public static string RowRank(string rank, ScaleSetEntry entry) =>
        string.Format(CultureInfo.CurrentCulture, "{0} {1}", rank, entry.m_lowerBound)
        + (entry.m_upperBound != entry.m_lowerBound ? $"-{entry.m_upperBound}" : "");

    public static string Share(float scalar) =>
        $"{Math.Round(scalar * 100f, 2, MidpointRounding.ToEven).ToString(CultureInfo.CurrentCulture)}%";

    private static Node Row(string rankText, string amount, int lowerBound) =>
        Kit.ListRow(
            Kit.Icon(
                lowerBound switch
                {
                    1 => "icon/1st-place-medal",
                    2 => "icon/2nd-place-medal",
                    _ => "icon/sports-medal",
                },
                36
            ),
            Kit.Heading(rankText, 22).LeftAligned().Growing(),
            Kit.Number(amount, 24)
        );

    [Template(WindowPrefab)]
    private static Node Build(LeaderboardPayoutDistributionWindow view)
    {
        view.UseFrame(WindowView.Style.Normal, "Prize Distribution");
        return Ui.Column(
            Space.Medium,
            Kit.Body("", 22).Into(out view.m_subTitleText),
            Kit.List().Set<ScrollView>(scroll => view.m_rowContainer = scroll.Content).Sized(480, 320)
        );
    }
}
