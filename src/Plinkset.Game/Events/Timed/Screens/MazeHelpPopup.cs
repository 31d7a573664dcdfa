namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>The maze's help: the collector before rays that turn while it is open.</summary>
public sealed class MazeHelpPopup : TimePressureEventBaseHelpPopup
{
    private Node m_godrays = null!;

    public static new Node Build(out TimePressureEventBaseHelpPopup popup, TimePressureEventViewBase view)
    {
        var maze = new MazeHelpPopup();
        popup = maze;
        return Compose(maze, view, Kit.Sunburst(220, Palette.GoldTop.WithAlpha(0.5f)).Into(out maze.m_godrays));
    }

    protected override void OnUpdate()
    {
        if (Node.Active)
            m_godrays.Rotation += 20 * Clock.Delta;
    }
}
