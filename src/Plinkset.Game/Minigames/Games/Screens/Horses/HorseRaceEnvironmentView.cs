/*
 * Builds the ten-lane track and draws the race that HorseRaceMinigameViewController computes: the
 * controller owns the clock, the picks and the placements, and this view turns them into
 * positions, flags, place numbers and lit lanes. Setup must run before the calls that read the
 * controller, and again before each new race, since it clears what the last one left. A race then
 * goes through ShowIndicators and MoveHorsesToStartPosition, StartHorseRunAnimations,
 * UpdateHorseMovement for each horse and frame, FadeOutWinningTrackHighlight and finally
 * GoToResultsPosition. Horses, highlights and HorseInformation share one index, the lane counted
 * from zero.
 */
namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>Ten tracks on a scrolling turf, a horse on each, the finish line at the right.</summary>
public sealed class HorseRaceEnvironmentView : CasualView
{
    private const float TrackWidth = 860;
    private const float LaneHeight = 44;
    /// <summary>
    /// The track is 860 wide and centred on zero, which puts the gate at -360 and the finish at
    /// 370: a race covers 730.
    /// </summary>
    private const float StartX = -TrackWidth / 2 + 70;
    private const float FinishX = TrackWidth / 2 - 60;
    private const float m_endPositionOffset = 80;
    private const float m_startPositionOffset = 120;
    private const float m_horseToStartTravelDuration = 1;
    private const float m_toResultsPositionDuration = 0.5f;
    private const float m_toResultsPositionDelay = 0.3f;
    private const float m_indicatorShowDuration = 0.45f;
    private const float m_indicatorShowDelay = 0.1f;
    private const TovanAnimEaseType m_indicatorShowEaseType = TovanAnimEaseType.EaseOutBack;

    // Below the screen, so the results stand on the open field.
    private static readonly Vector2 m_resultsPosition = new(0, -900);

    private readonly List<Horse> m_horseViews = [];
    private readonly List<TrackHighlight> m_trackHighlights = [];
    private readonly List<HorseRaceFinishPlaceText> m_finishPlaceTexts = [];
    private readonly List<Node> m_startLineIndicators = [];
    private Node m_startLineSegments = null!;
    private Node m_finishLineSegments = null!;
    private Node m_turf = null!;
    private Node m_track = null!;
    private HorseRaceMinigameViewController m_viewController = null!;
    /// <summary>
    /// Lane lit last, or -1 for none since Setup; HighlightWinningTrack compares against it to know
    /// which lane to fade.
    /// </summary>
    private int m_lastWinningTrack = -1;
    /// <summary>
    /// Zero-based number of the latest picked horse to cross the line. It starts at -1 because
    /// ShowFinishPlaceText raises it before using it as an index.
    /// </summary>
    private int m_numSelectedHorsesFinished = -1;
    private float m_raceDistance;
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

    public float RaceDistance => m_raceDistance;

    /// <summary>From the gate to the finish line, both in the horses' own track.</summary>
    public void CalculateRaceDistance() => m_raceDistance = MathF.Abs(FinishX - StartX);

    public static Node Build()
    {
        var view = new HorseRaceEnvironmentView();
        // Twice the track's width, so the turf still covers the track while OnUpdate shifts it by
        // up to half a track to either side; the clip on the track hides the rest.
        var turf = Ui.Box(
                TrackWidth * 2,
                LaneHeight * 10 + 20,
                Kit.Picture("Sprites/Minigames/Horses/Turf", TrackWidth * 2, LaneHeight * 10 + 20)
            )
            .Into(out view.m_turf);
        var lanes = Ui.Box(TrackWidth, LaneHeight * 10);
        for (var lane = 0; lane < HorseRaceDeal.NUM_HORSES; lane++)
        {
            // Centres ten lanes on zero: lane 0 lies at 44 * 4.5 = 198, lane 9 at -198. The 4.5
            // and the heights of LaneHeight * 10 hold for ten horses only, so they must change
            // together with NUM_HORSES.
            var y = LaneHeight * (4.5f - lane);
            var glow = TrackHighlight.Build(
                Kit.Shape(new Plate(Palette.GoldTop.WithAlpha(0.45f)) { Radius = 8 })
                    .Sized(TrackWidth, LaneHeight - 4)
                    .Moved(0, y)
            );
            glow.GetOrAdd<Group>().Alpha = 0;
            view.m_trackHighlights.Add(glow.Get<TrackHighlight>()!);
            lanes.AddChild(glow);
            lanes.AddChild(Kit.Number($"{lane + 1}", 18).Moved(-TrackWidth / 2 + 16, y));
            var picture = Kit.Picture(null, 58, 50);
            var dust = Kit.Particles(Dust, waits: true).Sized(16, 10).Moved(-26, -18);
            var horse = Horse.Build(picture, dust, new(StartX, y)).Named($"Horse{lane}");
            view.m_horseViews.Add(horse.Get<Horse>()!);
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
            var text = HorseRaceFinishPlaceText.Build();
            view.m_finishPlaceTexts.Add(text.Get<HorseRaceFinishPlaceText>()!);
            lanes.AddChild(text);
        }
        // The outer box keeps the layout's place while the track itself slides away for the results.
        var track = Ui.Box(TrackWidth, LaneHeight * 10 + 20, turf, lanes)
            .Clipped()
            .Named("Track")
            .Into(out view.m_track);
        return Ui.Box(TrackWidth, LaneHeight * 10 + 20, track).With(view);
    }

    /// <summary>
    /// Reads HorseInformation, so the controller must have dealt its horses first; a new deal needs
    /// a new Setup, or the figures keep the old horses.
    /// </summary>
    public void Setup(HorseRaceMinigameViewController viewController)
    {
        m_viewController = viewController;
        CalculateRaceDistance();
        m_numSelectedHorsesFinished = -1;
        m_lastWinningTrack = -1;
        m_isScrolling = false;
        // Brings the track back from m_resultsPosition, where the end of the last race left it.
        m_track.Position = Vector2.Zero;
        m_finishPlaceTexts.ForEach(text => text.Node.Active = false);
        m_startLineIndicators.ForEach(marker => marker.Active = false);
        ToggleHorseParticles(false);
        foreach (var horse in viewController.HorseInformation)
            m_horseViews[horse.HorseIndex].Setup(this, horse);
        m_trackHighlights.ForEach(highlight => highlight.Setup());
    }

    /// <summary>
    /// Indexing by horse works because the controller adds horse i at position i of its list.
    /// </summary>
    public Func<float, float> GetRaceAnimationCurve(int horseIndex) =>
        m_viewController.HorseInformation[horseIndex].RaceCurve;

    public float GetElapsedTime() => m_viewController.GetElapsedTime();

    public IReadOnlyList<Horse> Horses => m_horseViews;

    public IReadOnlyList<TrackHighlight> Highlights => m_trackHighlights;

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
            m_horseViews[horse.HorseIndex].SetSelectedState(horse.IsSelected);
    }

    /// <summary>A flag drops onto the start line of each picked horse, in the order they were picked.</summary>
    public void ShowIndicators()
    {
        // Three flags serve up to three picks; with fewer, the loop stops and the remaining flags
        // stay hidden as Setup left them.
        foreach (var (i, marker) in m_startLineIndicators.Index())
        {
            if (i >= m_viewController.SelectedHorses.Count)
                break;
            var y = m_horseViews[m_viewController.SelectedHorses[i]].Node.Position.Y;
            marker.Active = true;
            // The flag travels from y -264, outside the lanes, to its horse's lane and overshoots
            // a little on the way; the completion step then sets the exact spot.
            TovanAnim
                .Get()
                .AnimateFloat(
                    -LaneHeight * 6,
                    y,
                    m_indicatorShowDuration,
                    at => marker.Position = new(StartX + 44, at),
                    () => marker.Position = new(StartX + 44, y),
                    m_indicatorShowDelay,
                    m_indicatorShowEaseType
                );
        }
    }

    public void ToggleHorseParticles(bool isPlaying)
    {
        m_horseViews.ForEach(horse => horse.ToggleDustParticles(isPlaying));
    }

    /// <summary>The horses trot in from the left with a little delay each.</summary>
    public void MoveHorsesToStartPosition()
    {
        // The random 0 to 0.5 differs for each horse, so the field does not move as one. The call
        // returns at once, and the controller starts the countdown without waiting for the horses.
        foreach (var horse in m_horseViews)
            horse.MoveToStartPosition(
                StartX,
                m_horseToStartTravelDuration,
                Rng.Game.Range(0f, 0.5f),
                m_startPositionOffset
            );
    }

    public void StartHorseRunAnimations()
    {
        m_horseViews.ForEach(horse => horse.StartRunAnimation());
        // Lets OnUpdate move the turf until FadeOutWinningTrackHighlight or Setup clears the flag.
        m_isScrolling = true;
    }

    /// <summary>
    /// Called for each horse on each frame of the race, with completionPercent as a fraction from 0
    /// to 1. Below 1 the figure just moves; the first call that reaches 1 runs the finish, and
    /// later ones do nothing.
    /// </summary>
    public void UpdateHorseMovement(int index, float completionPercent)
    {
        var horse = m_viewController.HorseInformation[index];
        var figure = m_horseViews[index];
        if (completionPercent < 1)
        {
            figure.UpdateHorizontalPosition(completionPercent);
            return;
        }
        if (horse.IsFinished)
            return;
        // Set before the effects below, so that a horse crosses the line once per race however
        // many frames follow.
        horse.IsFinished = true;
        if (horse.IsSelected)
        {
            // Must come before the indicator call, because it raises m_numSelectedHorsesFinished,
            // which that call passes on.
            ShowFinishPlaceText(horse, figure.Node);
            // Placement counts from zero, so this lets the first six places through.
            if (horse.Placement <= 5)
                m_viewController.PlayIndicatorFinishAnimation(index, m_numSelectedHorsesFinished);
        }
        // Picked or not, a finished horse runs on to 450, 20 past the track's right edge at 430.
        figure.MoveToOffScreenPosition(FinishX + m_endPositionOffset);
    }

    public float GetDistanceCovered(int horseIndex) => m_horseViews[horseIndex].GetHorizontalDistanceTravelled();

    public void HighlightWinningTrack(int winningTrack)
    {
        // The controller repeats this call at each standings update, so an unchanged leader must
        // not restart the fade.
        if (winningTrack == m_lastWinningTrack)
            return;
        if (m_lastWinningTrack >= 0)
            m_trackHighlights[m_lastWinningTrack].SetTargetAlpha(0);
        m_trackHighlights[winningTrack].SetTargetAlpha(1);
        m_lastWinningTrack = winningTrack;
    }

    public void FadeOutWinningTrackHighlight()
    {
        if (m_lastWinningTrack >= 0)
            m_trackHighlights[m_lastWinningTrack].SetTargetAlpha(0);
        // Stops the turf as well, as the race is over by now; m_lastWinningTrack keeps its value
        // until Setup.
        m_isScrolling = false;
    }

    /// <summary>
    /// The exact comparison holds because GoToResultsPosition assigns the constant itself when its
    /// animation ends.
    /// </summary>
    public bool IsAtResultsPosition => m_track.Position == m_resultsPosition;

    public void GoToResultsPosition(Action onComplete)
    {
        // Taken once, so each step interpolates from a fixed start rather than from the position
        // it has just moved to. With the delay of 0.3 and the travel of 0.5, onComplete comes
        // after about 0.8 seconds.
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

    /// <summary>
    /// The index is the order of arrival among the picked horses, 0 to 2, not a horse or a place.
    /// </summary>
    public string FinishTextOf(int index) => m_finishPlaceTexts[index].Text;

    protected override void OnUpdate()
    {
        if (!m_isScrolling)
            return;
        // The turf runs backwards under the horses, and wraps at half its width.
        var x = m_turf.Position.X - 260 * Clock.Delta;
        // At 260 units a second the turf slides left until it passes -430, then jumps right by
        // 860: -432 becomes 428. The jump is half the picture's width, so the picture has to
        // repeat at that distance for the wrap to stay unseen.
        m_turf.Position = m_turf.Position with { X = x < -TrackWidth / 2 ? x + TrackWidth : x };
    }

    private void ShowFinishPlaceText(HorseInfo horse, Node node)
    {
        m_numSelectedHorsesFinished++;
        // A count beyond the three texts is still kept, but shows nothing and plays no sound.
        if (m_numSelectedHorsesFinished >= m_finishPlaceTexts.Count)
            return;
        var text = m_finishPlaceTexts[m_numSelectedHorsesFinished];
        // Stands 40 short of the finish, in the lane of the horse that has just arrived.
        text.Node.Position = new(FinishX - 40, node.Position.Y);
        text.PlayFinishAnimation(horse.Placement, m_viewController.GetPlacementTextColors(horse.Placement));
        Sfx.Play(PXSoundEvents.EventKey.HorseRaceFinishText, m_numSelectedHorsesFinished);
    }

    /// <summary>
    /// Takes a place counted from one, so a caller holding a zero-based rank adds one first, as
    /// HorsePrizePayoutsView does.
    /// </summary>
    public static string Ordinal(int place) =>
        place switch
        {
            1 => "1st",
            2 => "2nd",
            3 => "3rd",
            _ => $"{place}th",
        };
}
