/*
 * Flies one reusable star along a curved path and reports its arrival. Bind hides it and stores
 * the controller; GoToTarget shows it and starts the grow, fade and travel animations together;
 * OnArrived raises the counter, plays the sound and shrinks the star away.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>A star that flies from a monument's new tier to the land's progress counter.</summary>
public sealed class BingoBattleLevelStar : Behaviour
{
    private const float m_travelDelay = 0.1f;
    private const float m_travelDuration = 0.8f;
    private const TovanAnimEaseType m_travelEaseType = TovanAnimEaseType.EaseInQuad;
    private const float m_scaleDuration = 0.3f;
    private const float m_fadeDuration = 0.2f;

    private BingoBattleBuildViewController? m_controller;

    public static Node Build() =>
        Kit.Icon("Sprites/BingoBattles/LevelStar", 54).Named("LevelStar").Floating().With(new BingoBattleLevelStar());

    public void Bind(BingoBattleBuildViewController controller)
    {
        m_controller = controller;
        Node.Active = false;
    }

    public void GoToTarget(BingoBattleViewControllerBase.TraversalParameters traversalParams)
    {
        var anim = TovanAnim.Get();
        Node.Active = true;
        // Made clear before the fade-in, both for the first flight and for one that follows an
        // earlier landing.
        Node.GetOrAdd<Group>().Alpha = 0;
        var parent = Node.Parent!;
        // The flight is given in world positions, but the animation moves the node within its
        // parent, so all three points are converted.
        var start = parent.ToLocal(traversalParams.StartPosition);
        var control = parent.ToLocal(traversalParams.ControlPosition);
        var target = parent.ToLocal(traversalParams.TargetPosition);
        Node.LocalPosition = start;
        anim.Scale(Node, Vector2.Zero, Vector2.One, m_scaleDuration, curveType: TovanAnimEaseType.EaseOutBack);
        anim.Fade(Node, 1, m_fadeDuration, curveType: TovanAnimEaseType.Linear);
        // Travel starts after 0.1 s and takes 0.8 s, so the star lands about 0.9 s after the call.
        // By then the growth, 0.3 s, is long over and can't clash with the shrinking in OnArrived.
        anim.TranslatePathBezier(
            Node,
            start,
            control,
            target,
            m_travelDuration,
            OnArrived,
            m_travelDelay,
            m_travelEaseType
        );
    }

    private void OnArrived()
    {
        // The scene may be gone before the flight ends.
        if (!Exists)
            return;
        m_controller?.OnLevelStarTraversalComplete();
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.OnStarEarned);
        var anim = TovanAnim.Get();
        anim.Scale(Node, Vector2.One, Vector2.Zero, m_scaleDuration, curveType: TovanAnimEaseType.EaseInBack);
        anim.Fade(Node, 0, m_fadeDuration, curveType: TovanAnimEaseType.Linear);
    }
}
