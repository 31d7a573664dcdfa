namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>Ten tracks on a scrolling turf, a horse on each, the finish line at the right.</summary>
public sealed class HorseRaceEnvironmentView : Behaviour
{
    private const float TrackWidth = 860;
    private const float LaneHeight = 44;
    private const float StartX = -TrackWidth / 2 + 70;
    private const float FinishX = TrackWidth / 2 - 60;
    private const float EndOffset = 80;
    private const float m_toResultsPositionDuration = 0.5f;
    private const float m_toResultsPositionDelay = 0.3f;
    private const float m_minAnimationSpeed = 0.5f;
    private const float m_animationSpeedMultiplier = 0.01f;

    // Below the screen, so the results stand on the open field.
    private static readonly Vector2 m_resultsPosition = new(0, -900);

    private readonly List<Node> m_horseViews = [];
    private readonly List<Node> m_trackHighlights = [];
    private readonly List<ClipPlayer> m_gallops = [];
    private readonly List<PXText> m_finishPlaceTexts = [];
    private readonly List<ParticleEmitter> m_dustParticleSystems = [];
    private readonly List<Node> m_startLineIndicators = [];
    private Node m_startLineSegments = null!;
    private Node m_finishLineSegments = null!;
    private readonly float[] m_lastPosX = new float[HorseRaceDeal.NUM_HORSES];
    private Node m_turf = null!;
    private Node m_track = null!;
    private HorseRaceMinigameViewController m_viewController = null!;
    private int m_lastWinningTrack = -1;
    private int m_numSelectedHorsesFinished = -1;
    private bool m_isScrolling;

    // Kicked-up turf behind a running horse, drifting back and up.
    private static readonly ParticleStyle Dust = new(new Plate(Color.White) { Radius = 6 })
    {
        Rate = 14,
        Loops = true,
        Life = (0.35f, 0.6f),
        Speed = (40, 90),
        Direction = (150, 200),
        Size = (8, 16),
        Drag = 2,
        Swells = true,
        Colors = [Color.Hex(0xD9B77A).WithAlpha(0.8f), Color.Hex(0xB8915A).WithAlpha(0.7f)],
    };

    public float RaceDistance => FinishX - StartX;

    public static Node Build()
    {
        var view = new HorseRaceEnvironmentView();
        var turf = Ui.Box(
                TrackWidth * 2,
                LaneHeight * 10 + 20,
                Kit.Picture("Sprites/Minigames/Horses/Turf", TrackWidth * 2, LaneHeight * 10 + 20)
            )
            .Into(out view.m_turf);
        var lanes = Ui.Box(TrackWidth, LaneHeight * 10);
        for (var lane = 0; lane < HorseRaceDeal.NUM_HORSES; lane++)
        {
            var y = LaneHeight * (4.5f - lane);
            var glow = Kit.Shape(new Plate(Palette.GoldTop.WithAlpha(0.45f)) { Radius = 8 })
                .Sized(TrackWidth, LaneHeight - 4)
                .Moved(0, y);
            glow.GetOrAdd<Group>().Alpha = 0;
            view.m_trackHighlights.Add(glow);
            lanes.AddChild(glow);
            lanes.AddChild(Kit.Number($"{lane + 1}", 18).Moved(-TrackWidth / 2 + 16, y));
            var picture = Kit.Picture(null, 58, 50);
            var dust = Kit.Particles(Dust, waits: true).Sized(16, 10).Moved(-26, -18);
            view.m_dustParticleSystems.Add(dust.Get<ParticleEmitter>()!);
            // The dust draws behind the horse, whose picture stays the last child.
            var horse = Ui.Box(58, 50, dust, picture).Moved(StartX, y).Named($"Horse{lane}");
            var gallop = HorseGallop.For(picture);
            horse.With(gallop);
            view.m_gallops.Add(gallop);
            view.m_horseViews.Add(horse);
            lanes.AddChild(horse);
        }
        view.m_startLineSegments = Kit.Picture("Sprites/Minigames/Horses/StartLine", 10, LaneHeight * 10)
            .Moved(StartX + 30, 0)
            .Hidden();
        view.m_finishLineSegments = Kit.Picture("Sprites/Minigames/Horses/FinishLine", 18, LaneHeight * 10)
            .Moved(FinishX + 29, 0)
            .Hidden();
        lanes.AddChild(view.m_startLineSegments);
        lanes.AddChild(view.m_finishLineSegments);
        for (var i = 0; i < 3; i++)
        {
            var marker = Kit.Icon("icon/triangular-flag", 26).Hidden();
            view.m_startLineIndicators.Add(marker);
            lanes.AddChild(marker);
        }
        for (var i = 0; i < 3; i++)
        {
            var text = Kit.Number("", 30).Hidden();
            view.m_finishPlaceTexts.Add(text.Get<PXText>()!);
            lanes.AddChild(text);
        }
        // The outer box keeps the layout's place while the track itself slides away for the results.
        var track = Ui.Box(TrackWidth, LaneHeight * 10 + 20, turf, lanes)
            .Clipped()
            .Named("Track")
            .Into(out view.m_track);
        return Ui.Box(TrackWidth, LaneHeight * 10 + 20, track).With(view);
    }

    public void Setup(HorseRaceMinigameViewController viewController)
    {
        m_viewController = viewController;
        m_numSelectedHorsesFinished = -1;
        m_lastWinningTrack = -1;
        m_isScrolling = false;
        m_track.Position = Vector2.Zero;
        m_trackHighlights.ForEach(glow => glow.GetOrAdd<Group>().Alpha = 0);
        m_finishPlaceTexts.ForEach(text => text.Node.Active = false);
        m_startLineIndicators.ForEach(marker => marker.Active = false);
        ToggleHorseParticles(false);
        foreach (var horse in viewController.HorseInformation)
        {
            var node = m_horseViews[horse.HorseIndex];
            node.Children[^1].Get<PXDynamicImage>()!.SetBaseSprite(horse.HorseSprite);
            node.Position = node.Position with { X = StartX };
            m_lastPosX[horse.HorseIndex] = StartX;
            Tint(node, Color.White);
            m_gallops[horse.HorseIndex].Play("Idle");
        }
    }

    /// <summary>The start and the finish are drawn once a game is on.</summary>
    public void ShowRaceLines()
    {
        foreach (var line in new[] { m_startLineSegments, m_finishLineSegments })
        {
            line.Active = true;
            var group = line.GetOrAdd<Group>();
            TovanAnim.Get().AnimateFloat(0, 1, 0.3f, alpha => group.Alpha = alpha, curveType: TovanAnimEaseType.Linear);
        }
    }

    public void HideRaceLines()
    {
        m_startLineSegments.Active = false;
        m_finishLineSegments.Active = false;
    }

    public bool AreRaceLinesShown => m_startLineSegments.Active && m_finishLineSegments.Active;

    public void SetHorseSelectionStates()
    {
        foreach (var horse in m_viewController.HorseInformation)
            Tint(m_horseViews[horse.HorseIndex], horse.IsSelected ? Color.White : new Color(0.55f, 0.55f, 0.55f));
    }

    /// <summary>A flag drops onto the start line of each picked horse, in the order they were picked.</summary>
    public void ShowIndicators()
    {
        foreach (var (i, marker) in m_startLineIndicators.Index())
        {
            if (i >= m_viewController.SelectedHorses.Count)
                break;
            var y = m_horseViews[m_viewController.SelectedHorses[i]].Position.Y;
            marker.Active = true;
            TovanAnim
                .Get()
                .AnimateFloat(
                    -LaneHeight * 6,
                    y,
                    0.45f,
                    at => marker.Position = new(StartX + 44, at),
                    () => marker.Position = new(StartX + 44, y),
                    0.1f * i,
                    TovanAnimEaseType.EaseOutBack
                );
        }
    }

    public void ToggleHorseParticles(bool isPlaying)
    {
        foreach (var dust in m_dustParticleSystems)
        {
            if (isPlaying)
                dust.Play();
            else
                dust.Stop();
        }
    }

    /// <summary>The horses trot in from the left with a little delay each.</summary>
    public void MoveHorsesToStartPosition()
    {
        var anim = TovanAnim.Get();
        foreach (var (index, node) in m_horseViews.Index())
        {
            var delay = Rng.Game.Range(0f, 0.5f);
            var y = node.Position.Y;
            node.Position = new(StartX - 120, y);
            anim.AnimateFloat(
                StartX - 120,
                StartX,
                1,
                x => node.Position = new(x, y),
                () => m_gallops[index].Play("Idle"),
                delay,
                TovanAnimEaseType.Linear,
                () => m_gallops[index].Play("Run")
            );
        }
    }

    public void StartHorseRunAnimations()
    {
        m_gallops.ForEach(gallop => gallop.Play("Run"));
        m_isScrolling = true;
    }

    public void UpdateHorseMovement(int index, float completionPercent)
    {
        var horse = m_viewController.HorseInformation[index];
        var node = m_horseViews[index];
        if (completionPercent < 1)
        {
            node.Position = node.Position with { X = StartX + RaceDistance * horse.RaceCurve(completionPercent) };
            return;
        }
        if (horse.IsFinished)
            return;
        horse.IsFinished = true;
        if (horse.IsSelected)
        {
            ShowFinishPlaceText(horse, node);
            if (horse.Placement <= 5)
                m_viewController.PlayIndicatorFinishAnimation(index, m_numSelectedHorsesFinished);
        }
        // It runs on at its average speed over the race, so a fast finisher leaves the line fastest.
        var fromX = node.Position.X;
        var toX = FinishX + EndOffset;
        var averageSpeed = GetDistanceCovered(index) / MathF.Max(m_viewController.GetElapsedTime(), 0.01f);
        TovanAnim
            .Get()
            .AnimateFloat(
                fromX,
                toX,
                MathF.Abs(toX - fromX) / MathF.Max(averageSpeed, 1),
                x => node.Position = node.Position with { X = x },
                () => m_gallops[index].Play("Idle"),
                curveType: TovanAnimEaseType.Linear
            );
        m_dustParticleSystems[index].Stop();
    }

    public float GetDistanceCovered(int horseIndex) => MathF.Abs(m_horseViews[horseIndex].Position.X - StartX);

    public void HighlightWinningTrack(int winningTrack)
    {
        if (winningTrack == m_lastWinningTrack)
            return;
        if (m_lastWinningTrack >= 0)
            Fade(m_trackHighlights[m_lastWinningTrack], 0);
        Fade(m_trackHighlights[winningTrack], 1);
        m_lastWinningTrack = winningTrack;
    }

    public void FadeOutWinningTrackHighlight()
    {
        if (m_lastWinningTrack >= 0)
            Fade(m_trackHighlights[m_lastWinningTrack], 0);
        m_isScrolling = false;
    }

    public bool IsAtResultsPosition => m_track.Position == m_resultsPosition;

    public void GoToResultsPosition(Action onComplete)
    {
        var from = m_track.Position;
        TovanAnim
            .Get()
            .AnimateFloat(
                0,
                1,
                m_toResultsPositionDuration,
                at => m_track.Position = Vector2.Lerp(from, m_resultsPosition, at),
                () =>
                {
                    m_track.Position = m_resultsPosition;
                    onComplete();
                },
                m_toResultsPositionDelay,
                TovanAnimEaseType.Linear
            );
    }

    public string FinishTextOf(int index) =>
        m_finishPlaceTexts[index].Node.Active ? m_finishPlaceTexts[index].GetTextComponent().Text : "";

    protected override void OnUpdate()
    {
        // A horse's legs go as fast as it moves: slow at the gate, quick in the run.
        if (Clock.Delta > 0)
        {
            for (var horse = 0; horse < m_horseViews.Count; horse++)
            {
                var posX = m_horseViews[horse].Position.X;
                m_gallops[horse].Speed =
                    m_minAnimationSpeed
                    + MathF.Abs(posX - m_lastPosX[horse]) / Clock.Delta * m_animationSpeedMultiplier;
                m_lastPosX[horse] = posX;
            }
        }
        if (!m_isScrolling)
            return;
        // The turf runs backwards under the horses, and wraps at half its width.
        var x = m_turf.Position.X - 260 * Clock.Delta;
        m_turf.Position = m_turf.Position with { X = x < -TrackWidth / 2 ? x + TrackWidth : x };
    }

    private void ShowFinishPlaceText(HorseInfo horse, Node node)
    {
        m_numSelectedHorsesFinished++;
        if (m_numSelectedHorsesFinished >= m_finishPlaceTexts.Count)
            return;
        var text = m_finishPlaceTexts[m_numSelectedHorsesFinished];
        text.Node.Position = new(FinishX - 40, node.Position.Y);
        text.SetText($"{horse.Placement + 1}", false, true);
        var colours = m_viewController.GetPlacementTextColors(horse.Placement);
        text.SetColor(colours.MainColor);
        text.Node.Styled(style => style with { FootColor = colours.SecondaryColor });
        text.SetOutlineColor(colours.OutlineColor);
        text.SetShadowColor(colours.ShadowColor);
        text.Node.Active = true;
        TovanAnim.Get().Scale(text.Node, Vector2.Zero, Vector2.One, 0.4f, curveType: TovanAnimEaseType.EaseOutBack);
        Sfx.Play(PXSoundEvents.EventKey.HorseRaceFinishText, m_numSelectedHorsesFinished);
    }

    public static string Ordinal(int place) =>
        place switch
        {
            1 => "1st",
            2 => "2nd",
            3 => "3rd",
            _ => $"{place}th",
        };

    private static void Fade(Node glow, float target)
    {
        var group = glow.GetOrAdd<Group>();
        TovanAnim
            .Get()
            .AnimateFloat(
                group.Alpha,
                target,
                0.25f,
                alpha => group.Alpha = alpha,
                curveType: TovanAnimEaseType.Linear
            );
    }

    private static void Tint(Node horse, Color colour)
    {
        if (horse.Children[^1].Graphic is Image image)
            image.Color = colour;
    }
}
