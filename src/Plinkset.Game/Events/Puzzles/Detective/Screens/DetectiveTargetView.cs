/*
 * Runs one target card through its cycle of show, find, hide and show again with the next target.
 * Finds are queued by OnValidFind, and OnUpdate takes one up once the card is fully visible. The
 * stroke is drawn first, then the colours shift and the find clip plays, and a countdown leads to
 * Hide. OnHideFinished gives up the card's place in the column and shows the next target, if there
 * is one. m_currentFindData stays set from the dequeue until the next show has finished, which
 * keeps a second find from starting in between.
 */
using Plinkset.Game.UI.Meshes;

namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>
/// One object being looked for, in silhouette. A find draws a stroke to where it lay, colours it in, and hands the
/// place to the next target.
/// </summary>
public sealed partial class DetectiveTargetView : PXAnimatedViewItem
{
    public const string FIND_ANIMATION_CLIP_NAME = "Detective_TargetView_Find";
    public const string OBJECT_MATERIAL_DESAT_FIELD_NAME = "_DesatAmount";

    private DetectiveTargetAreaView m_targetAreaView = null!;
    /// <summary>
    /// Finds that have not been played yet, oldest first.
    /// </summary>
    private Queue<ObjectFindData> m_findDataQueue = new();
    private ObjectFindData? m_currentFindData;
    private Vector2 m_lastPosition;
    private Vector2 m_targetPosition;
    /// <summary>
    /// Seconds since the slide began; a value at or above m_moveDuration means that the card is at
    /// rest.
    /// </summary>
    private float m_elapsedMoveTime = int.MaxValue;
    /// <summary>
    /// Seconds until the card hides; a negative value means that no hide is pending.
    /// </summary>
    private float m_hideAnimationDelay = -1;
    /// <summary>
    /// Keeps a card that finishes hiding after its area has gone from bringing up another target.
    /// </summary>
    private bool m_isParentViewHidden;
    private bool m_isStrokeDrawn;

    public int PositionIndex { get; private set; }
    public DetectiveEvent.DetectiveObject? Target { get; private set; }

    public sealed record ObjectFindData(int ObjectImageId, DetectiveEvent.DetectiveObject? NextTargetObject);

    public override void Initialize(CasualViewBase? parentView)
    {
        base.Initialize(parentView);
        if (parentView is DetectiveTargetAreaView area)
            m_targetAreaView = area;
    }

    public void Setup(DetectiveEvent.DetectiveObject targetObject)
    {
        // Gives the card a material of its own, because the desaturation set on it later would
        // otherwise show on every picture sharing that material.
        if (m_objectImage.image is { } picture)
            picture.Material = picture.Material?.Copy() ?? new Material();
        m_isParentViewHidden = false;
        // Finds left over from an earlier round must not play on the new target.
        m_findDataQueue = new();
        ShowTarget(targetObject);
    }

    // Keeps the queue: the next target may already have been found while this view was hiding.
    private void ShowTarget(DetectiveEvent.DetectiveObject targetObject)
    {
        Target = targetObject;
        // Hides the stroke of the last find, which pointed at another object's place.
        m_lineRenderer.Node.Active = false;
        m_nameText.SetText(targetObject.Name, false);
        m_nameRevealText.SetupReveal();
        m_objectImage.SetBaseSprite(targetObject.ImagePath);
        SetColoursToDefault();
    }

    public void SetPositionIndex(int positionIndex, bool isTransitionAnimated)
    {
        PositionIndex = positionIndex;
        m_targetPosition = m_targetAreaView.GetTargetViewPosition(positionIndex);
        if (!isTransitionAnimated)
        {
            // Cancels a slide in progress, which would otherwise pull the card away from its new
            // place on the next update.
            m_elapsedMoveTime = int.MaxValue;
            Node.Position = m_targetPosition;
            return;
        }
        // Starts from where the card is now, so a second shift during a slide carries on without a
        // jump.
        m_lastPosition = Node.Position;
        m_elapsedMoveTime = 0;
    }

    public void OnValidFind(int objectImageId, DetectiveEvent.DetectiveObject? nextTargetObject) =>
        m_findDataQueue.Enqueue(new(objectImageId, nextTargetObject));

    public void SetColoursToDefault()
    {
        m_nameText.SetColor(m_defaultTextColour);
        m_backgroundImage.Color = m_defaultBackgroundColour;
        if (m_objectImage.image is { } picture)
        {
            picture.Color = m_silhouetteColour;
            picture.Material?.SetFloat(OBJECT_MATERIAL_DESAT_FIELD_NAME, 1);
        }
    }

    public void OnTargetAreaHideComplete()
    {
        // Set first, so that a hide still to finish is ignored. The resets below end the clip, the
        // slide and the pending hide.
        m_isParentViewHidden = true;
        m_animation?.Stop();
        m_elapsedMoveTime = int.MaxValue;
        m_hideAnimationDelay = -1;
    }

    protected override void OnShow(Action? onShowComplete)
    {
        base.OnShow(onShowComplete);
        TovanAnim
            .Get()
            .AnimateFloat(
                0,
                1,
                m_nameRevealDuration,
                m_nameRevealText.UpdateReveal,
                () => m_nameRevealText.UpdateReveal(1)
            );
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        // Frees the card for the next queued find. Clearing this earlier would let that find start
        // before the new target has fully appeared.
        m_currentFindData = null;
        m_isStrokeDrawn = false;
    }

    protected override void OnHideFinished(Action? onHideComplete)
    {
        base.OnHideFinished(onHideComplete);
        // A hide that did not come from a find leaves the column as it is.
        if (m_isParentViewHidden || m_currentFindData is not { } find)
            return;
        // The place is given up before the next target shows, so the card reappears at the end of
        // the column. With no next target it stays hidden there.
        m_targetAreaView.OnTargetViewHideComplete(this);
        if (find.NextTargetObject is { } next)
        {
            ShowTarget(next);
            Show();
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The slide moves the card before FollowFoundSlot runs, so the stroke is placed from the
        // card's new position.
        MoveToTargetPosition();
        TryToRunFindEffects();
        DelayHideAnimation();
        FollowFoundSlot();
    }

    private void MoveToTargetPosition()
    {
        if (m_elapsedMoveTime >= m_moveDuration)
            return;
        m_elapsedMoveTime += Clock.Delta;
        // Clamped because the last step can overshoot: 0.28 plus a tick of 0.05 gives 0.33 of 0.3,
        // which counts as 1.
        var t = Math.Clamp(m_elapsedMoveTime / m_moveDuration, 0, 1);
        Node.Position = Vector2.Lerp(m_lastPosition, m_targetPosition, t);
    }

    private void TryToRunFindEffects()
    {
        // One find plays at a time, and only on a card that has finished showing in an area that
        // is not hidden. Until then the find stays queued.
        if (
            m_currentFindData is not null
            || m_findDataQueue.Count == 0
            || m_targetAreaView.IsHidden
            || m_currentState != ViewState.Visible
        )
            return;
        m_currentFindData = m_findDataQueue.Dequeue();
        DrawStroke(OnStrokeComplete);
    }

    public void DrawStroke(Action onComplete)
    {
        // Without a stroke to draw, onComplete still runs at once; the card would otherwise never
        // colour in, hide or take its next target.
        if (m_currentFindData is not { } find || m_lineRenderer.LinePositions.Count <= 3)
        {
            onComplete();
            return;
        }
        if (!PlaceStrokeStart(find))
        {
            onComplete();
            return;
        }
        m_lineRenderer.Node.Active = true;
        m_isStrokeDrawn = true;
        // Starts at nothing drawn, so that the whole line does not flash up before the animation
        // begins.
        m_lineRenderer.m_VisibleFraction = 0;
        TovanAnim
            .Get()
            .AnimateFloat(
                0,
                1,
                m_lineAnimationDuration,
                value => m_lineRenderer.m_VisibleFraction = value,
                () =>
                {
                    m_lineRenderer.m_VisibleFraction = 1;
                    onComplete();
                },
                0,
                m_lineEaseType
            );
    }

    public void OnStrokeComplete()
    {
        // The stroke ends through a callback, and the area may have hidden or the card may be gone
        // by then.
        if (m_targetAreaView.IsHidden || !Exists)
            return;
        // The starting colours and the picture are captured once, so each step blends from the
        // same values and not from the step before.
        Color background = m_backgroundImage.Color,
            text = m_nameText.GetTextComponent().Color;
        var picture = m_objectImage.image;
        TovanAnim
            .Get()
            .AnimateFloat(
                0,
                1,
                m_findColourShiftDuration,
                t => ShiftColours(t, background, text, picture),
                () => ShiftColours(1, background, text, picture)
            );
        m_animation?.Play(FIND_ANIMATION_CLIP_NAME);
        // Starts the wait that DelayHideAnimation counts down. Without an animation it is 0, and
        // the card hides on the next update.
        m_hideAnimationDelay = m_animation?.LengthOf(FIND_ANIMATION_CLIP_NAME) ?? 0;
    }

    private void ShiftColours(float t, Color background, Color text, Image? picture)
    {
        m_backgroundImage.Color = Color.Lerp(background, m_findBackgroundColour, t);
        m_nameText.SetColor(Color.Lerp(text, m_findTextColour, t));
        if (picture is null)
            return;
        picture.Color = Color.Lerp(m_silhouetteColour, Color.White, t);
        // Desaturation runs against t: 1 in silhouette, 0.5 halfway and 0 when the colours are
        // full.
        picture.Material?.SetFloat(OBJECT_MATERIAL_DESAT_FIELD_NAME, 1 - t);
    }

    private void DelayHideAnimation()
    {
        if (m_hideAnimationDelay < 0)
            return;
        // From 0.6 with ticks of 0.25 it goes to 0.35, 0.1 and -0.15, and the third tick hides the
        // card.
        m_hideAnimationDelay -= Clock.Delta;
        if (m_hideAnimationDelay > 0)
            return;
        m_hideAnimationDelay = -1;
        m_lineRenderer.Node.Active = false;
        m_isStrokeDrawn = false;
        Hide();
    }

    // While the view moves, the stroke keeps hold of the place that it points at.
    private void FollowFoundSlot()
    {
        if (m_isStrokeDrawn && m_currentFindData is { } find && m_elapsedMoveTime < m_moveDuration)
            PlaceStrokeStart(find);
    }

    private bool PlaceStrokeStart(ObjectFindData find)
    {
        // False when the found object has no place on screen to point at; DrawStroke then goes on
        // without a line.
        if (m_targetAreaView.GetObjectImageRectTransform(find.ObjectImageId) is not { } slot)
            return false;
        var line = m_lineRenderer;
        var local = line.ConvertFromWorldToLayout(slot.WorldPosition);
        // Picks the side facing the middle of the slot's parent. With the centre at X 500, a slot
        // at 200 gives 1 and one at 700 gives -1; a slot without a parent also gives -1.
        var beside = slot.Parent is { } parent && slot.WorldPosition.X < parent.WorldRect.Center.X ? 1 : -1;
        // One world unit to that side, measured in the line's own layout. The second point lies
        // this far from the first, which sets the direction in which the stroke leaves the object.
        var unit = line.ConvertFromWorldToLayout(slot.WorldPosition + new Vector2(beside, 0)) - local;
        List<Vector2> points = [.. line.LinePositions];
        points[0] = local;
        points[1] = local + unit;
        line.LinePositions = points;
        return true;
    }
}
