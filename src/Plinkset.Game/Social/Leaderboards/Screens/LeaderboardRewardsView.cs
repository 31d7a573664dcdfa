/*
 * Lists what each rank range wins, using a row template that the caller supplies, and offers a
 * button to the payout popup. Setup rebuilds the rows from the config, sets HasRewards from the
 * result and shows the description and the button only when the config has something for them. It
 * also keeps the config, because the button's click handler reads the payout data from it later.
 */
namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>A board's rewards page: what each rank range wins.</summary>
public sealed class LeaderboardRewardsView : Behaviour
{
    public const string HeaderLocalizationKey = "leaderboard_RewardTabHeader";

    private Node m_rewardsContainer = null!;
    private PXText m_headerText = null!;
    private PXText m_descriptionText = null!;
    private PXText m_rewardTypeText = null!;
    private Node m_contextButton = null!;
    private PXText m_contextButtonText = null!;
    private readonly List<Node> m_rewardViews = [];
    private LeaderboardViewConfig? m_leaderboardViewConfig;

    /// <summary>
    /// False until Setup has added at least one row, so it tells nothing about a board before that.
    /// </summary>
    public bool HasRewards { get; private set; }

    public static Node Build()
    {
        var view = new LeaderboardRewardsView();
        var node = Ui.Column(
                Space.Small,
                Kit.Heading("", 26).Into(out view.m_headerText),
                Kit.Body("", 20).Into(out view.m_descriptionText),
                Kit.Tag("").Into(out view.m_rewardTypeText),
                Kit.List().Set<ScrollView>(scroll => view.m_rewardsContainer = scroll.Content).Growing().FillWidth(),
                Kit.SmallButton("", ButtonColor.Purple, view.OnContextButtonClicked).Into(out view.m_contextButton)
            )
            .Fill()
            .With(view);
        // Picks the label out of the finished button, so that Setup can change its text for each
        // board.
        view.m_contextButton.Into(out view.m_contextButtonText);
        return node;
    }

    public void Setup(LeaderboardViewConfig config, Func<int, string, RewardGroup?, Node> rewardTemplate)
    {
        m_leaderboardViewConfig = config;
        m_rewardsContainer.DestroyChildren();
        m_rewardViews.Clear();
        // A board without rewards yields an empty list: no rows are added and HasRewards becomes
        // false. Otherwise the rows run from low rank to high, and their index drives the
        // alternating shades.
        var entries = config.m_leaderboardRewards?.GetEntriesSortedLowToHigh() ?? [];
        foreach (var (index, entry) in entries.Index())
        {
            var row = rewardTemplate(
                index,
                LeaderboardRewardView.RankText(entry.m_lowerRank, entry.m_upperRank),
                entry.m_rewardGroup
            );
            m_rewardsContainer.AddChild(row);
            m_rewardViews.Add(row);
        }
        HasRewards = m_rewardViews.Count > 0;
        m_rewardTypeText.SetText($"{LM.Text(config.m_entityTypeName)} Rank", false);
        m_headerText.SetText(
            Plinkset.Get().m_localization.TranslateString(HeaderLocalizationKey, "Prize Payouts"),
            false
        );
        m_descriptionText.Node.Active = !string.IsNullOrEmpty(config.m_description);
        m_descriptionText.SetText(config.m_description);
        // The same payout set that the click handler needs decides whether the button shows.
        m_contextButton.Active = config.m_relationalPayoutScaleSet is not null;
        m_contextButtonText.SetText(config.m_relationalPayoutButtonText);
    }

    public void OnContextButtonClicked()
    {
        // A click before Setup, or on a board without a payout set, opens nothing.
        if (m_leaderboardViewConfig?.m_relationalPayoutScaleSet is { } distribution)
            LeaderboardPayoutDistributionWindow.CreateWindow(distribution);
    }
}
