/*
 * Draws a lane as a fill bar with the team's circle and two points labels riding on one track.
 * BuildLane makes the nodes, Setup gives the lane its team, place and starting fill, and
 * AnimateProgressFill starts a timer that OnUpdate runs down, easing the fill to its end. Each
 * change of the fill goes through SetFill, which also moves the circle and the labels. When the
 * timer ends, the one label that suits the length of the fill is shown.
 */
namespace Plinkset.Game.Social.TeamEvents.Screens;

/// <summary>One lane of a race: the place, the team, and a track that fills with the team's share of the lead.</summary>
public sealed class RaceTeamView : TeamView
{
    private PXText laneNumber = null!;
    private Node m_placeBadge = null!;
    private PXDynamicImage m_placeMedal = null!;
    private Image progressBar = null!;
    private Node graphicAnchor = null!;
    private Node m_trackNode = null!;
    private GradientEffect m_ProgressFill = null!;
    private GradientEffect m_TeamCircle = null!;
    private GradientEffect m_PointsTextOne = null!;
    private GradientEffect m_PointsTextTwo = null!;

    // The points ride beside the team's picture: after it on a short fill, inside the fill on a long one.
    private Node teamPointsViewLeft = null!;
    private Node teamPointsViewRight = null!;
    private PXText leftPointTotal = null!;
    private PXText rightPointTotal = null!;
    private const float PointsWidth = 120;
    private const float PointsGap = 8;

    // The points ride on the track, so it takes the room that a column of points would have had.
    private const float TrackWidth = 660;

    // The finish flag, sized for a race of few lanes or of many.
    private Node Team2or3Tab = null!;
    private Node Team4or5Tab = null!;
    /// <summary>
    /// Counts down by Clock.Delta; at zero or below no animation is running.
    /// </summary>
    private float animationTimeLeft;
    private float animationDuration;
    /// <summary>
    /// The share of the track that is filled for a team without points, so that the scores only
    /// divide what is left of it.
    /// </summary>
    private float baseFill;
    /// <summary>
    /// Divides the team's score, so it is held at 1 or more.
    /// </summary>
    private float maxPoints = 1;
    private float elapsedTimePercentage;

    private static readonly Plate s_whiteBar = Plate.Glossy(Color.White, Plate.Round) with
    {
        LipHeight = 2,
        Shadow = 0,
    };

    private static GradientEffect Gradient() =>
        new() { m_Orientation = GradientEffect.GradientOrientations.Vertical, isText = false };

    public static Node BuildLane(out RaceTeamView lane)
    {
        // The lambdas below need a local, because a lambda cannot capture an out parameter.
        var view = new RaceTeamView();
        lane = view;
        var track = Ui.Box(
                TrackWidth,
                30,
                // White art, so that the team's gradient alone colours the fill and the circle.
                Kit.Picture(s_whiteBar)
                    .Fill(2.5f)
                    .Set<Image>(image =>
                    {
                        view.progressBar = image;
                        (image.FillMethod, image.FillAmount) = (FillMethod.Widen, 0);
                    })
                    .With(Gradient(), out view.m_ProgressFill),
                Ui.Layers(
                        Kit.Picture(Plate.Glossy(Color.White, Plate.Round))
                            .Fill()
                            .With(Gradient(), out view.m_TeamCircle),
                        Kit.Icon(size: 38).Set<PXDynamicImage>(image => view.m_teamIcon = image)
                    )
                    .Sized(48)
                    .At(Anchor.Left)
                    .Into(out view.graphicAnchor),
                Kit.Icon("icon/chequered-flag", 44).At(Anchor.Right, 26, 8).Into(out view.Team2or3Tab),
                Kit.Icon("icon/chequered-flag", 30).At(Anchor.Right, 20, 4).Into(out view.Team4or5Tab),
                Kit.Number("", 24)
                    .RightAligned()
                    .Wide(PointsWidth)
                    .At(Anchor.Left)
                    .Set<PXText>(text => view.leftPointTotal = text)
                    .Into(out view.teamPointsViewLeft),
                Kit.Number("", 24)
                    .LeftAligned()
                    .Wide(PointsWidth)
                    .At(Anchor.Left)
                    .Set<PXText>(text => view.rightPointTotal = text)
                    .Into(out view.teamPointsViewRight)
            )
            .OnSurface(Looks.Track)
            .Into(out view.m_trackNode);
        // The labels get gradients of their own so that Setup can colour them together with the
        // bar and the circle.
        view.m_PointsTextOne = view.leftPointTotal.Node.GetOrAdd<GradientEffect>();
        view.m_PointsTextTwo = view.rightPointTotal.Node.GetOrAdd<GradientEffect>();
        return Kit.ListRow(
                Ui.Layers(
                        Kit.Medallion(null, ButtonColor.Purple, 44)
                            .Holding(Kit.Number("", 22).Into(out view.laneNumber))
                            .Into(out view.m_placeBadge),
                        Kit.Icon(size: 60).Set<PXDynamicImage>(image => view.m_placeMedal = image)
                    )
                    .Sized(60),
                Ui.Column(
                        Space.Tiny,
                        Ui.Row(
                            Space.Small,
                            Kit.Heading("", 20).LeftAligned().Into(out view.m_teamName!),
                            Kit.Chip("PX#Your team", ButtonColor.Green).Into(out view.m_teamMemberObjects!)
                        ),
                        Kit.Pressable(track, view.OnLaneClicked)
                    )
                    .Growing()
            )
            .With(view);
    }

    public void Setup(EventTeam team, bool isTeamForUser, string laneText, int totalTeams, float baseFill)
    {
        // The base sets the team, picture, name and chip. m_pointTotal is never assigned in a
        // lane, so the base's own points text is skipped and the two labels below carry the score.
        Setup(team, isTeamForUser);
        laneNumber.SetText(laneText, false);
        // The lanes keep their order, so the first three wear their medal, as on a leaderboard, to read as places.
        var medal = laneText switch
        {
            "1" => "icon/1st-place-medal",
            "2" => "icon/2nd-place-medal",
            "3" => "icon/3rd-place-medal",
            _ => null,
        };
        m_placeMedal.Node.Active = medal is not null;
        m_placeBadge.Active = medal is null;
        if (medal is not null)
            m_placeMedal.SetBaseSprite(medal);
        // With three teams the larger flag stays, with four the smaller one. The &= can only turn
        // a flag off; RaceView builds a new lane for each team, so both start out active.
        Team2or3Tab.Active &= totalTeams < 4;
        Team4or5Tab.Active &= totalTeams > 3;
        this.baseFill = baseFill;
        foreach (
            var gradient in (ReadOnlySpan<GradientEffect>)
                [m_ProgressFill, m_TeamCircle, m_PointsTextOne, m_PointsTextTwo]
        )
        {
            (gradient.m_ColorOne, gradient.m_ColorTwo) = (TeamColors.Of(team), TeamColors.HighlightOf(team));
            gradient.RefreshGradient();
        }
        // Both labels get the score, since which one is shown depends on where the fill ends.
        leftPointTotal.SetText(Points(team.m_teamScore), false);
        rightPointTotal.SetText(Points(team.m_teamScore), false);
        teamPointsViewLeft.Active = teamPointsViewRight.Active = false;
        SetFill(baseFill);
    }

    public void AnimateProgressFill(float maxPoints, float elapsedTimePercentage, float duration)
    {
        // When no team has scored, the floor of 1 avoids a division by zero and leaves the lanes
        // at their base fill.
        this.maxPoints = Math.Max(maxPoints, 1);
        this.elapsedTimePercentage = Math.Clamp(elapsedTimePercentage, 0, 1);
        // Keeps the division by animationDuration in OnUpdate finite for a zero or negative
        // duration.
        animationDuration = Math.Max(duration, 0.01f);
        animationTimeLeft = animationDuration;
        teamPointsViewLeft.Active = teamPointsViewRight.Active = false;
        SetFill(baseFill);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (animationTimeLeft <= 0 || m_team is null)
            return;
        // x runs from 0 towards 1 as the time runs out.
        var x = 1 - animationTimeLeft / animationDuration;
        // Cubic easing, slow at both ends: x of 0.25 gives 0.0625 and x of 0.75 gives 0.9375. The
        // two halves meet at 0.5, so the fill does not jump in the middle.
        var t = x < 0.5f ? 4 * x * x * x : 1 - MathF.Pow(-2 * x + 2, 3) / 2;
        // The part beyond the base fill is scaled by the elapsed share of the event and by the
        // score against the highest. With a base of 0.12, half the event gone and 50 points
        // against 100, the fill ends at 0.12 + 0.5 * 0.88 * 0.5 = 0.34. The leader would stand at
        // 0.56 and reaches the end only when the event is over.
        SetFill(baseFill + t * elapsedTimePercentage * (1 - baseFill) * (m_team.m_teamScore / maxPoints));
        animationTimeLeft -= Clock.Delta;
        if (animationTimeLeft > 0)
            return;
        // The step above was drawn for the time before this frame's delta was taken off, so the
        // end value is set once more without easing.
        var fill = baseFill + elapsedTimePercentage * (1 - baseFill) * (m_team.m_teamScore / maxPoints);
        // A fill of 0.34 shows the label after the circle, one of 0.56 the label inside the fill.
        SetFill(fill);
        (fill < 0.5f ? teamPointsViewRight : teamPointsViewLeft).Active = true;
    }

    private void SetFill(float fill)
    {
        progressBar.FillAmount = Math.Clamp(fill, 0, 1);
        // The team's picture rides on the end of the fill, never past the track.
        var width = m_trackNode.Size.X;
        // The highest share at which the whole circle still fits. For a width of 660 and a circle
        // of 48 it is about 0.964, which puts the centre at 636 and the right edge at 660. The low
        // end has no such limit, so a fill of 0 leaves half the circle before the track. A width
        // of 0 is divided as 1.
        var maxGraphicAnchor = 1 - 0.5f * (graphicAnchor.Size.X / Math.Max(width, 1));
        var at = Math.Min(Math.Clamp(fill, 0, 1), maxGraphicAnchor);
        graphicAnchor.Position = new(at * width - graphicAnchor.Size.X / 2, 0);
        var half = graphicAnchor.Size.X / 2;
        // Measured from the circle's centre. At a fill of 0.12 on a width of 660 the centre is at
        // 79.2, so this label starts at 111.2, while the left one would start at -72.8, before the
        // track.
        teamPointsViewRight.Position = new(at * width + half + PointsGap, 0);
        teamPointsViewLeft.Position = new(at * width - half - PointsGap - PointsWidth, 0);
    }

    private void OnLaneClicked()
    {
        if (m_team is not null)
            OnTeamIconClickedHandler?.Invoke(m_team);
    }
}
