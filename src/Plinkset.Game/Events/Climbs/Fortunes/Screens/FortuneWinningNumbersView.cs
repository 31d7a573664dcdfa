/*
 * Shows the winning numbers on a ballot with a beam of light, as one item that pops in and out.
 * Build creates the beam and the ballot, Setup initializes all three views and fills the ballot,
 * and the show and hide hooks pass each change on to the two parts.
 */
namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

/// <summary>Once the winners are out: the iteration's winning numbers, as a ballot in the light.</summary>
public sealed class FortuneWinningNumbersView : PXAnimatedViewItem
{
    private FortuneBallotView m_ballotView = null!;
    private FortuneLightBeamView m_lightBeam = null!;

    public static Node Build(out FortuneWinningNumbersView view)
    {
        view = new FortuneWinningNumbersView();
        return view.Popping(
            Ui.Column(
                    Space.Small,
                    Kit.Heading("PX#Winning numbers", 22).Colored(Palette.GoldTop),
                    Ui.Layers(
                        FortuneLightBeamView.Build(out view.m_lightBeam, 300).Floating(),
                        FortuneBallotView.Build(out view.m_ballotView, 280)
                    )
                )
                .Named("WinningNumbers")
        );
    }

    /// <summary>
    /// Initializes this view as well as its parts, so the board does not call Initialize on it
    /// separately.
    /// </summary>
    public void Setup(FortuneView fortuneView, string ballotSpritePath, List<int> winningNumbers)
    {
        Initialize(fortuneView);
        m_lightBeam.Initialize(fortuneView);
        m_ballotView.Initialize(fortuneView);
        m_ballotView.Setup(ballotSpritePath, winningNumbers);
    }

    /// <summary>
    /// The beam and the ballot get no callback, so completion is reported through the base
    /// animation alone.
    /// </summary>
    protected override void OnShow(Action? onShowComplete)
    {
        base.OnShow(onShowComplete);
        m_lightBeam.Show();
        m_ballotView.Show();
    }

    protected override void OnHide(Action? onHideComplete)
    {
        m_lightBeam.Hide();
        m_ballotView.Hide();
        base.OnHide(onHideComplete);
    }
}
