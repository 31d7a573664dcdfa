/*
 * Draws team scores as coloured segments inside one rounded mask and grows them to their shares of
 * the total. AnimateBar rebuilds the segments and starts the countdown, OnUpdate turns the time
 * left into a progress from 0 to 1, and Show turns that into fill amounts. The order of m_segments
 * matters, since three or more teams fill in that order.
 */
namespace Plinkset.Game.UI.Bars;

/// <summary>One bar that teams share by their scores. Two grow from opposite ends; more fill it in turn, smallest first.</summary>
public sealed class StackedProgressBar : Behaviour
{
    private readonly List<(float Start, float Share, Image Bar)> m_segments = [];
    private Node teamMaskContainer = null!;
    private float m_animationTime;
    private float m_animationTimeLeft;

    public static Node Build(float width = 360, float height = 30)
    {
        var view = new StackedProgressBar();
        return Ui.Box(
                width,
                height,
                Ui.Page().Fill(3).With(new Mask { Radius = height }).Into(out view.teamMaskContainer)
            )
            .OnSurface(Looks.Pill)
            .With(view);
    }

    public void AnimateBar(IReadOnlyList<EventTeam> teams, float duration) =>
        AnimateBar([.. teams.Select(team => new TeamData(team.m_teamScore, team.m_teamColorHexCode))], duration);

    public void AnimateBar(IReadOnlyList<TeamData> teamData, float duration)
    {
        if (teamData.Count < 2)
        {
            Log.Warning("Not passing in enough teams to the stacked progress bar!");
            return;
        }

        // The list and the child nodes are cleared together, so that Show writes only to images of
        // the current teams.
        m_segments.Clear();
        teamMaskContainer.DestroyChildren();
        var total = teamData.Sum(team => team.value);
        if (teamData is [var first, var second])
            CreateHeadToHead(first, second, total);
        else
            CreateNTeams(teamData, total);

        m_animationTime = m_animationTimeLeft = duration;
        // A duration of 0 or less goes straight to the final shares, and OnUpdate then has nothing
        // to do.
        Show(duration > 0 ? 0 : 1);
    }

    // With no total the scores stand as they are.
    private static float ShareOf(TeamData team, float total) => total != 0 ? team.value / total : team.value;

    private void CreateHeadToHead(TeamData first, TeamData second, float total)
    {
        // Both segments cover the whole bar and fill from opposite ends, so scores of 30 and 70
        // meet at 0.3.
        AddSegment(first, 0, ShareOf(first, total));
        AddSegment(second, 0, ShareOf(second, total)).FillMethod = FillMethod.FromRight;
    }

    private void CreateNTeams(IReadOnlyList<TeamData> teamData, float total)
    {
        var start = 0f;
        // Each segment starts where the one before ends: scores of 60, 10 and 30 are placed as 10,
        // 30 and 60, starting at 0, 0.1 and 0.4.
        foreach (var team in teamData.OrderBy(team => team.value))
        {
            AddSegment(team, start, ShareOf(team, total));
            start += ShareOf(team, total);
        }
    }

    protected override void OnUpdate()
    {
        if (m_animationTimeLeft <= 0)
            return;
        // The frame shows the time left as it began; the last one lands on the shares.
        Show(Maths.Clamp01(1 - m_animationTimeLeft / m_animationTime));
        m_animationTimeLeft -= Clock.Delta;
        if (m_animationTimeLeft <= 0)
            Show(1);
    }

    private Image AddSegment(TeamData team, float start, float share)
    {
        var segment = teamMaskContainer.AddChild(Kit.Picture(null).Fill()).Add<TeamStackedBarView>();
        // Only the left edge moves, so a segment spans from its start to the bar's right end, not
        // just its own share.
        segment.Node.AnchorMin = new Vector2(start, 0);
        segment.Setup(team);
        m_segments.Add((start, share, segment.bar));
        return segment.bar;
    }

    private void Show(float progress)
    {
        for (var i = 0; i < m_segments.Count; i++)
        {
            var (start, share, bar) = m_segments[i];
            // Splits the progress into equal turns: with three segments, a progress of 0.5 gives
            // turns of 1, 0.5 and 0.
            var turn = Maths.Clamp01(progress * m_segments.Count - i);
            // Fill amounts are relative to the segment's own width, hence the division: a share of
            // 0.3 starting at 0.1 fills 0.3 / 0.9, a third. At the end each segment is filled
            // whole and reaches under the stretches of the later ones. Two teams grow by the cube
            // instead, so halfway shows an eighth of each share.
            bar.FillAmount =
                m_segments.Count == 2 ? share * progress * progress * progress
                : progress == 1 ? 1
                : share / (1 - start) * TovanAnimEase.EaseInOutCubic(turn, 0, 1, 1);
        }
    }

    public sealed record TeamData(float value, Color primaryColor, Color secondaryColor)
    {
        public TeamData(float score, string hexColor)
            : this(score, hexColor.HexToColor(), hexColor.HexToColor().PXGetHighlight()) { }
    }
}
