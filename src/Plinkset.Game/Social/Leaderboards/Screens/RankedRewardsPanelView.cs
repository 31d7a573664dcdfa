/*
 * Lays out a prize table and refills it on demand. BuildPanel creates the header, the column
 * captions and the scrolling column and stores them in the view, so it has to run before Refresh.
 * Refresh empties the column, writes the texts and calls SetRewardRows, where derived panels add
 * their rows. Setup is an empty hook that Refresh doesn't call.
 */
namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>A prize table under a header and two column names; derived panels add the rows.</summary>
public class RankedRewardsPanelView : CasualView
{
    public const string DEFAULT_HEADER_TEXT = "Prize Payouts";
    public const string DEFAULT_RANK_COLUMN_NAME = "Rank";
    public const string DEFAULT_REWARD_COLUMN_NAME = "Rewards";

    protected PXText? m_headerText;
    protected PXText? m_rankColumnText;
    protected PXText? m_rewardColumnText;
    protected Node m_rewardsContainer = null!;

    public static Node BuildPanel(RankedRewardsPanelView view) =>
        Ui.Column(
                Space.Small,
                Kit.Heading("", 24).Into(out view.m_headerText),
                Ui.Row(
                        Space.Medium,
                        Kit.Caption().Wide(140).Into(out view.m_rankColumnText),
                        Kit.Caption().Growing().Into(out view.m_rewardColumnText)
                    )
                    .Padded(Space.Medium, 0)
                    .FillWidth(),
                Kit.Scroller(Ui.Column(Space.Small).FillWidth().Into(out view.m_rewardsContainer)).Growing().FillWidth()
            )
            .Fill()
            .With(view);

    public virtual void Setup() { }

    public virtual void Refresh()
    {
        // The old rows go first: derived panels add rows on each refresh, so without this a second
        // Refresh would list the prizes twice.
        m_rewardsContainer.DestroyChildren();
        SetDisplayText();
        SetRewardRows();
    }

    /// <summary>
    /// Runs before the rows are added. A derived panel can override it to show other titles and
    /// still use SetText.
    /// </summary>
    public virtual void SetDisplayText()
    {
        SetText(m_headerText, DEFAULT_HEADER_TEXT);
        SetText(m_rankColumnText, DEFAULT_RANK_COLUMN_NAME);
        SetText(m_rewardColumnText, DEFAULT_REWARD_COLUMN_NAME);
    }

    /// <summary>One rank, an open-ended "51+", or a range with spaces round the dash.</summary>
    public static string GetRankText(int lower, int upper) =>
        lower == upper ? $"{lower}"
        : upper == 0 && lower > 0 ? $"{lower}+"
        : $"{lower} - {upper}";

    public virtual void SetText(PXText? textObject, string? text) =>
        RankedEntitiesPanelView.ShowText(textObject, text, true);

    /// <summary>Derived panels add their rows to <see cref="m_rewardsContainer"/> here.</summary>
    public virtual void SetRewardRows() { }
}
