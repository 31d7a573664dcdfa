/*
 * Lists the bands of a ScaleSet, one row each, with the rank range, the percentage and a colour by
 * place. Build makes the empty layout, and each Setup call translates the texts, throws away the
 * old rows and builds new ones in the order GetOrderedEntries gives. Title is empty until Setup
 * has run, so a window that shows it must read it afterwards.
 */
using System.Globalization;

namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>How a team's prize is shared out by rank within the team.</summary>
public sealed class LeaderboardPayoutDistributionView : Behaviour
{
    /// <summary>
    /// The border comes first here, while the row's SetColors takes it last. All three are of one
    /// type, so a swapped argument would still compile.
    /// </summary>
    public sealed record RankColor(Color m_border, Color m_light, Color m_dark);

    public sealed record RankColors(RankColor m_firstPlace, RankColor m_secondPlace, RankColor m_nthPlace);

    private PXText m_titleText = null!;
    private PXText m_subTitleText = null!;
    private readonly RankColors m_rankColors = new(
        new(Color.Hex(0xB05A00), Color.Hex(0xFFE27A), Color.Hex(0xE89412)),
        new(Color.Hex(0x6B7590), Color.Hex(0xF2F4FA), Color.Hex(0xB9C1D6)),
        new(Color.Hex(0x2B1166), Color.Hex(0xC682FF), Color.Hex(0x8A3BE8))
    );
    private readonly Func<(Node Node, LeaderboardPayoutDistributionRowView View)> m_rowPrefab = () =>
        (LeaderboardPayoutDistributionRowView.Build(out var row), row);
    private Node m_rowContainer = null!;
    private readonly List<LeaderboardPayoutDistributionRowView> m_rowViews = [];

    /// <summary>The title's text; a window shows it on its ribbon.</summary>
    public string Title { get; private set; } = "";

    /// <param name="showsTitle">False under a window's ribbon, which carries the title instead.</param>
    public static Node Build(out LeaderboardPayoutDistributionView payout, bool showsTitle = true)
    {
        // The scroll callback below writes to the view through this local, since a lambda cannot
        // capture an out parameter.
        var view = payout = new LeaderboardPayoutDistributionView();
        var node = Ui.Column(
                Space.Medium,
                Kit.Heading("", 28).Into(out view.m_titleText),
                Kit.Body("", 22).Into(out view.m_subTitleText),
                Kit.List().Set<ScrollView>(scroll => view.m_rowContainer = scroll.Content).Sized(480, 300)
            )
            .With(view);
        // Hiding the node does not stop Setup from filling Title, which stays readable.
        view.m_titleText.Node.Active = showsTitle;
        return node;
    }

    public void Setup(ScaleSet distribution)
    {
        var localization = Plinkset.Get().m_localization;
        Title = localization.TranslateString("leaderboard_PayoutDistributionPopupTitle", "Prize Distribution");
        m_titleText.SetText(Title, false);
        m_subTitleText.SetText(
            localization.TranslateString("leaderboard_PayoutDistributionPopupSubtitle", "Within Teams"),
            false
        );
        var rank = localization.TranslateString("leaderboard_PayoutDistributionRowRank", "Rank");
        // The nodes and the list of their views are emptied together, so the list never keeps rows
        // of an earlier distribution.
        m_rowContainer.DestroyChildren();
        m_rowViews.Clear();
        foreach (var entry in distribution.GetOrderedEntries())
        {
            var (node, row) = m_rowPrefab();
            m_rowContainer.AddChild(node);
            m_rowViews.Add(row);
            // Colours follow the lower bound alone: a band of 2 to 5 is wholly in second-place
            // colours, and one that starts at 3 or later gets the nth-place set.
            row.Setup(
                RowRank(rank, entry),
                Share(entry.Scalar),
                entry.m_lowerBound switch
                {
                    1 => m_rankColors.m_firstPlace,
                    2 => m_rankColors.m_secondPlace,
                    _ => m_rankColors.m_nthPlace,
                }
            );
        }
    }

    /// <summary>
    /// With "Rank", bounds 2 and 5 give "Rank 2-5", and bounds 1 and 1 give "Rank 1".
    /// </summary>
    public static string RowRank(string rank, ScaleSetEntry entry) =>
        string.Format(CultureInfo.CurrentCulture, "{0} {1}", rank, entry.m_lowerBound)
        + (entry.m_upperBound != entry.m_lowerBound ? $"-{entry.m_upperBound}" : "");

    /// <summary>
    /// Turns a fraction into a percentage with at most two decimals and no padding zeros: 0.125
    /// gives 12.5% and a third gives 33.33%, with the decimal sign of the current culture.
    /// </summary>
    public static string Share(float scalar) =>
        $"{Math.Round(scalar * 100f, 2, MidpointRounding.ToEven).ToString(CultureInfo.CurrentCulture)}%";
}
