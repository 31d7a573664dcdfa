/*
 * Lays out the popup: a title, a grid of ballots two to a row, and the Skip and Next buttons.
 * Build also fills the fields and m_ballotViews that Setup and the paging code use, so it has to
 * run before them.
 */
namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

public sealed partial class FortuneBallotClaimPopup
{
    private PXText m_titleText = null!;
    private RevealText m_titleReveal = null!;
    private PXUIButton m_nextButton = null!;
    private PXUIButton m_skipButton = null!;

    [Template(TemplatePath)]
    private static Node Build(FortuneBallotClaimPopup view)
    {
        view.UseFrame(WindowView.Style.Normal, canClose: false);
        List<Node> rows = [];
        for (var row = 0; row < BALLOTS_DISPLAYED_PER_PAGE / 2; row++)
        {
            var left = FortuneBallotView.Build(out var first);
            var right = FortuneBallotView.Build(out var second);
            // Added left then right, row by row, so a view's index follows reading order; paging
            // and the show delays depend on it.
            view.m_ballotViews.AddRange([first, second]);
            rows.Add(Ui.Row(Space.Medium, left, right));
        }
        var title = Kit.Title().Into(out view.m_titleText);
        view.m_titleReveal = title.Find<PXText>()!.Node.Add<RevealText>();
        // The grid's height is fixed for four rows of 85 and three gaps, so it has to change along
        // with BALLOTS_DISPLAYED_PER_PAGE.
        return Ui.Column(
            Space.Medium,
            title,
            Ui.Column(Space.Small, [.. rows]).High(4 * 85 + 3 * Space.Small),
            Ui.Row(
                Space.Large,
                Kit.Button("PX#Skip", ButtonColor.Red, view.OnSkipClick).Named("Skip").Into(out view.m_skipButton),
                Kit.Button("PX#Next", ButtonColor.Blue, view.OnNextClick).Named("Next").Into(out view.m_nextButton)
            )
        );
    }
}
