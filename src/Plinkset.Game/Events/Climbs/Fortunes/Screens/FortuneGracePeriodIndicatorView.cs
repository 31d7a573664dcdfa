/*
 * Counts down to the draw beneath a picture and a heading; Build creates the timer and Setup
 * starts it.
 */
namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

/// <summary>Until the winners are drawn: how long the player has left to fill in ballots.</summary>
public sealed class FortuneGracePeriodIndicatorView : PXAnimatedViewItem
{
    private HudTimer m_hudTimer = null!;

    public static Node Build(out FortuneGracePeriodIndicatorView view)
    {
        view = new FortuneGracePeriodIndicatorView();
        return view.Popping(
            Ui.Column(
                    Space.Small,
                    Kit.Hero("Sprites/Fortune/Drum", 120),
                    Kit.Heading("PX#Winners drawn in", 20),
                    HudTimer.Build().Into(out view.m_hudTimer)
                )
                .Named("GracePeriodIndicator")
        );
    }

    /// <summary>
    /// Takes the start of the grace period, not the end of the event, since the winners are
    /// announced when that period begins.
    /// </summary>
    public void Setup(int gracePeriodStartTime) => m_hudTimer.Initialize(gracePeriodStartTime, true, "");
}
