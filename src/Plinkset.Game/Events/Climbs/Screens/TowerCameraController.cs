/*
 * Scrolls the tower by keeping a camera height in m_position and placing the world node at its
 * negative. Setup must come first, because SetPosition and OnUpdate use m_towerView. SetPosition
 * also reads the tower's top and bottom from the floor pool, so the floors have to be built before
 * it for the horizon to be right. AnimatePosition records a move, which OnUpdate carries out frame
 * by frame until Complete runs the callback.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>Looks at one height of the tower by moving the tower under it; the horizon drifts at its own pace.</summary>
public sealed class TowerCameraController(
    Node world,
    Node horizonDetail,
    List<Image> horizonDetailSprite,
    List<Image> cloudsSprites
) : Behaviour
{
    private readonly Node m_horizonDetail = horizonDetail;
    private readonly List<Image> m_horizonDetailSprite = horizonDetailSprite;
    private readonly List<Image> m_cloudsSprites = cloudsSprites;

    // Where the horizon sits when the camera is at the foot and at the top of the tower.
    private const float m_horizonStartPosition = 0;
    private const float m_horizonEndPosition = -260;

    private float m_position;
    private float m_startPosition;
    private float m_endPosition;
    private bool m_moveIndicator;
    private float mDuration;
    private float mLerp;
    private TowerView m_towerView = null!;
    private Action? m_onComplete;
    private float m_towerTop;
    private float m_towerBottom;

    public float Position => m_position;

    public void Setup(TowerView towerView, string horizonDetailPath, List<string> cloudsSpritePaths)
    {
        m_towerView = towerView;
        foreach (var horizon in m_horizonDetailSprite)
            horizon.Sprite = Art.Load(horizonDetailPath);
        // Each cloud picks for itself, so the same sprite can come up more than once.
        foreach (var cloud in m_cloudsSprites)
            cloud.Sprite = cloudsSpritePaths.Count == 0 ? null : Art.Load(Rng.Decor.Pick(cloudsSpritePaths));
    }

    public void SetPosition(float position)
    {
        Place(position);
        m_towerTop = m_towerView.FloorPool.GetTowerTopPosition();
        m_towerBottom = m_towerView.FloorPool.GetTowerBottomPosition();
        PlaceHorizon();
    }

    /// <summary>
    /// Gives 0 at the foot and 1 at the top, and can pass either end. A tower of one floor has
    /// equal ends, so 0 is returned instead of dividing by zero.
    /// </summary>
    public float GetPercentDistance() =>
        m_towerTop == m_towerBottom ? 0 : (m_position - m_towerBottom) / (m_towerTop - m_towerBottom);

    /// <summary>
    /// A call made during a move replaces the earlier callback, which is then not run.
    /// </summary>
    public void AnimatePosition(float target, Action? onComplete)
    {
        (m_startPosition, m_endPosition, mDuration, m_onComplete) = (m_position, target, 0.5f, onComplete);
        // A target within 0.00001 of the present height counts as reached, and the callback runs
        // before this method returns.
        if ((m_endPosition - m_startPosition) * (m_endPosition - m_startPosition) < 1e-10f)
        {
            Complete();
            return;
        }
        mLerp = 0;
        m_moveIndicator = true;
    }

    protected override void OnUpdate()
    {
        if (!m_moveIndicator)
            return;
        var scale = Clock.Scale <= 0 ? 1 : Clock.Scale;
        // mDuration acts as a rate: at 0.5 a second, mLerp needs about two seconds to pass 1 at
        // normal scale.
        mLerp += Clock.Delta * mDuration / scale;
        m_towerView.OnMoveUpdate(mLerp);
        if (mLerp > 1)
        {
            m_moveIndicator = false;
            mLerp = 0;
            // Places the camera exactly on the target, since the last step carries mLerp past 1.
            Place(m_endPosition);
            PlaceHorizon();
            Complete();
            return;
        }
        PlaceHorizon();
        Place(m_startPosition + (m_endPosition - m_startPosition) * Math.Clamp(mLerp, 0, 1));
    }

    private void Place(float position)
    {
        m_position = position;
        world.Position = new(world.Position.X, -position);
    }

    private void PlaceHorizon()
    {
        // Clamped so that the horizon stays between its two ends; halfway up, it sits at -130.
        var t = Math.Clamp(GetPercentDistance(), 0, 1);
        m_horizonDetail.Position = new(
            m_horizonDetail.Position.X,
            m_horizonStartPosition + (m_horizonEndPosition - m_horizonStartPosition) * t
        );
    }

    private void Complete()
    {
        // The field is cleared before the call, so that a callback can start another move without
        // that move's own callback being wiped.
        var done = m_onComplete;
        m_onComplete = null;
        done?.Invoke();
    }
}
