/*
 * Shows a tier's win count beside a ballot picture, both left blank by Build until Setup fills
 * them.
 */
namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

/// <summary>How many ballots won a tier, beside the ballot item's picture.</summary>
public sealed class FortuneWinsEarnedIndicatorView : PXAnimatedViewItem
{
    public const string WINS_EARNED_STRING_FORMAT = "{0} wins!";

    private Image m_ballotItemImage = null!;
    private PXText m_winsEarnedText = null!;

    public static Node Build(out FortuneWinsEarnedIndicatorView view)
    {
        view = new FortuneWinsEarnedIndicatorView();
        return view.Popping(
            Ui.Row(
                    Space.Tiny,
                    Kit.Icon((string?)null, 30).Into(out view.m_ballotItemImage),
                    Kit.Heading("", 18).Colored(Palette.GoldTop).Into(out view.m_winsEarnedText)
                )
                .Wide(120)
                .Named("WinsEarned")
        );
    }

    /// <summary>
    /// Can be called again when the count changes, since it replaces both the picture and the text.
    /// The count goes through WINS_EARNED_STRING_FORMAT, so a count of 3 reads "3 wins!".
    /// </summary>
    public void Setup(int winCount, string ballotItemSpritePath)
    {
        m_ballotItemImage.Sprite = Art.Load(ballotItemSpritePath);
        m_winsEarnedText.SetText(string.Format(WINS_EARNED_STRING_FORMAT, winCount.AsString()), false);
    }
}
