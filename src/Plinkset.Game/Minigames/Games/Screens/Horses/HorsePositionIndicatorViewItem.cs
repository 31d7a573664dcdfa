/*
 * Holds one horse's card and eases it towards the slot and opacity last asked for. SetPlace,
 * MoveTo and FadeTo only record targets or start clips; the controller's per-frame call to Step
 * does the moving and fading. The outer node carries position and opacity while the clips act on
 * the card inside it, so a hop and a slide can run together. Setup must come before a race's
 * updates, as it parks the card and sets the place that later ones are compared with.
 */
namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>One horse's indicator: its place, its icon, and where it is heading.</summary>
public sealed class HorsePositionIndicatorViewItem
{
    public const float IndicatorWidth = 118;
    public const float IndicatorHeight = 52;
    private const float m_positionSwapDuration = 0.3f;
    private const float m_fadeDuration = 0.3f;
    private const string UpState = "PositionIndicator_Up";
    private const string DownState = "PositionIndicator_Down";

    private PXText m_placeText = null!;
    private PXDynamicImage m_icon = null!;
    private ClipPlayer m_animator = null!;
    private Group m_group = null!;
    private Vector2 m_startPosition;
    private Vector2 m_targetPosition;
    private float m_currentSwapTime;
    private float m_startAlpha;
    private float m_targetAlpha;
    private float m_currentFadeTime;

    public Node Node { get; private init; } = null!;
    public Surface Frame { get; private set; } = null!;
    /// <summary>
    /// The place last set, from 0. After SetPlace it equals the current place, and the controller
    /// sorts by it to draw the leader on top.
    /// </summary>
    public int m_previousPlace { get; private set; }
    public float Alpha => m_group.Alpha;
    public string PlaceText => m_placeText.GetTextComponent().Text;

    public static HorsePositionIndicatorViewItem Build(int horse)
    {
        var card = Ui.Box(IndicatorWidth, IndicatorHeight, Ui.Row(Space.Tiny, Kit.Number("", 20), Kit.Icon(size: 40)))
            .OnSurface(Looks.Card with { Radius = 12 });
        var indicator = new HorsePositionIndicatorViewItem
        {
            Node = Ui.Box(IndicatorWidth, IndicatorHeight, card).Named($"Place{horse}"),
        };
        indicator.Frame = card.Get<Surface>()!;
        // These lookups rely on the order of the row above: the place number is its first text and
        // the icon its last image.
        indicator.m_placeText = card.FindAll<PXText>().First();
        indicator.m_icon = card.FindAll<PXDynamicImage>().Last();
        indicator.m_group = indicator.Node.GetOrAdd<Group>();
        // Moving up a place lifts the card, dropping one dips it; crossing the line makes it jump.
        indicator.m_animator = new ClipPlayer(
            new Clip("Idle", 0).MoveY(card, (0, 0)).Scale(card, (0, 1)),
            new Clip(UpState, 0.3f).MoveY(card, (0, 0), (0.12f, 8, Ease.Back), (0.3f, 0)),
            new Clip(DownState, 0.3f).MoveY(card, (0, 0), (0.12f, -8, Ease.Back), (0.3f, 0)),
            new Clip("Finish", 0.45f).Scale(card, (0, 1), (0.15f, 1.25f, Ease.Back), (0.45f, 1))
        );
        indicator.Node.With(indicator.m_animator);
        return indicator;
    }

    public void Setup(HorseInfo horse)
    {
        // Taken from the horse so that a first SetPlace with the same place plays no move clip.
        m_previousPlace = horse.CurrentPlace;
        m_placeText.SetText(HorseRaceEnvironmentView.Ordinal(horse.CurrentPlace + 1), false);
        m_icon.SetBaseSprite(horse.IconSprite);
        // Parked out of sight while the horses are picked; the start of the race brings the top six in.
        var parked = HorsePositionIndicatorController.PlaceHolderPosition(HorsePositionIndicatorController.ShownPlaces);
        (m_startPosition, m_targetPosition, m_currentSwapTime) = (parked, parked, 0);
        Node.Position = parked;
        // Start and target are both 0, so Step leaves the card invisible until FadeTo asks for
        // something else.
        m_group.Alpha = m_startAlpha = m_targetAlpha = 0;
        m_animator.Play("Idle");
    }

    public void SetPlace(int place)
    {
        // An unchanged place lets a running clip finish, and only then returns the card to rest.
        if (place == m_previousPlace)
        {
            if (!m_animator.IsPlaying)
                m_animator.Play("Idle");
            return;
        }
        // A clip plays only if the card is in the top six after a rise or was there before a drop.
        // Going from 6 to 5 lifts it and from 5 to 6 dips it, while 8 to 7 changes just the text.
        if (place < m_previousPlace && place < HorsePositionIndicatorController.ShownPlaces)
            PlayUnlessIn(UpState);
        else if (place > m_previousPlace && m_previousPlace < HorsePositionIndicatorController.ShownPlaces)
            PlayUnlessIn(DownState);
        m_previousPlace = place;
        m_placeText.SetText(HorseRaceEnvironmentView.Ordinal(place + 1), false);
    }

    public void SetPlaceColours(PlacementTextColors colours)
    {
        m_placeText.SetColor(colours.MainColor);
        m_placeText.SetOutlineColor(colours.OutlineColor);
        m_placeText.SetShadowColor(colours.ShadowColor);
    }

    public void MoveTo(Vector2 target)
    {
        // Repeating the same target must not restart the slide: the time would go back to 0 and
        // the card would stay at its starting point. A new target starts from wherever the card is
        // now, so a change midway causes no jump.
        if (target == m_targetPosition)
            return;
        (m_startPosition, m_targetPosition, m_currentSwapTime) = (Node.Position, target, 0);
    }

    public void FadeTo(float alpha)
    {
        // Same rule as for MoveTo: only a new target restarts the fade, and it begins from the
        // present opacity.
        if (alpha == m_targetAlpha)
            return;
        (m_startAlpha, m_targetAlpha, m_currentFadeTime) = (m_group.Alpha, alpha, 0);
    }

    public void Play(string clip) => m_animator.Play(clip);

    public void Step(float deltaTime)
    {
        // Compared with a small tolerance, because the interpolated end point may miss the target
        // by a rounding error.
        if (Vector2.DistanceSquared(Node.Position, m_targetPosition) >= 1e-10f)
        {
            // Linear over the duration: sliding from second place (x -198) to first (x -330), the
            // card is at -264 after 0.15 s. The clamp keeps a long frame from overshooting.
            var at = Math.Clamp(m_currentSwapTime / m_positionSwapDuration, 0, 1);
            Node.Position = m_startPosition + (m_targetPosition - m_startPosition) * at;
            m_currentSwapTime += deltaTime;
        }
        if (m_group.Alpha != m_targetAlpha)
        {
            var at = Math.Clamp(m_currentFadeTime / m_fadeDuration, 0, 1);
            m_group.Alpha = m_startAlpha + (m_targetAlpha - m_startAlpha) * at;
            m_currentFadeTime += deltaTime;
        }
    }

    private void PlayUnlessIn(string state)
    {
        // Passing several horses in quick succession lets the current hop run on instead of
        // starting it over each time.
        if (m_animator.IsPlaying && m_animator.Current?.Name == state)
            return;
        m_animator.Play(state);
    }
}
