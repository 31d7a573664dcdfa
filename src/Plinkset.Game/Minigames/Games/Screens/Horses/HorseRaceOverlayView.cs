/*
 * Carries a banner frame through three stages: it pops in at the centre, slides up to the race
 * position, then slides further up and is hidden. Build returns the node hidden, so the view has
 * to be shown before either slide can be seen. Each slide starts from wherever the frame stands at
 * that moment and reports its end through a callback. GoToHidePosition only calls Hide once its
 * slide is over, and passes the caller's callback on to it.
 */
namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>The race's title frame: it stands over the track while the horses are picked and slides away for the race.</summary>
public sealed class HorseRaceOverlayView : CasualView
{
    private const float m_toRacePositionDuration = 0.4f;
    private const float m_toRacePositionDelay = 0.05f;
    private const TovanAnimEaseType m_toRaceEaseType = TovanAnimEaseType.EaseInBack;

    // Up and out of the way, where the running places take over the top of the track.
    private static readonly Vector2 m_racePosition = new(0, 180);
    private static readonly Vector2 m_hidePosition = new(0, 260);

    private Node m_frame = null!;
    private HorseRaceMinigameViewController m_viewController = null!;

    /// <summary>
    /// An inactive node counts as being in position, so a caller that waits on this is not held up
    /// by a hidden title.
    /// </summary>
    public bool IsInRacePosition => !Node.Active || m_frame.Position == m_racePosition;

    public static Node Build()
    {
        var view = new HorseRaceOverlayView
        {
            ShowAnimationDuration = 0.3f,
            ShowAnimationEaseType = TovanAnimEaseType.EaseOutBack,
            HideAnimationDuration = 0.25f,
            HideAnimationEaseType = TovanAnimEaseType.EaseInQuad,
        };
        return Ui.Layers(Kit.Banner("PX#Horse Race", 50).Into(out view.m_frame)).Hidden().With(view);
    }

    public void Setup(HorseRaceMinigameViewController viewController) => m_viewController = viewController;

    protected override void OnShow(Action? onShowComplete)
    {
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewShow);
        Node.Active = true;
        // An earlier round leaves the frame up at the hide position, so it is put back to the
        // centre before it scales in.
        m_frame.Position = Vector2.Zero;
        // The scale runs from 0.6 to 1, so a shown value of 0.5 gives 0.8.
        AnimateShow(shown => m_frame.Scale = new(0.6f + 0.4f * shown), onShowComplete);
    }

    public void GoToRacePosition(Action onComplete)
    {
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewHide);
        TovanAnim
            .Get()
            .Translate(
                m_frame,
                m_frame.Position,
                m_racePosition,
                m_toRacePositionDuration,
                () =>
                {
                    // Landing on the exact value matters, because IsInRacePosition compares the
                    // two positions with ==.
                    m_frame.Position = m_racePosition;
                    onComplete();
                },
                m_toRacePositionDelay,
                m_toRaceEaseType
            );
    }

    /// <summary>Up and away with the view's hide timing, and then hidden.</summary>
    public void GoToHidePosition(Action onComplete) =>
        TovanAnim
            .Get()
            .Translate(
                m_frame,
                m_frame.Position,
                m_hidePosition,
                HideAnimationDuration,
                () => Hide(onComplete),
                OnHideDelay,
                HideAnimationEaseType
            );
}
