namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>The maze's help: the collector before rays that turn while it is open.</summary>
public sealed class MazeHelpPopup : TimePressureEventBaseHelpPopup
{
    private PinwheelRotate m_godrays = null!;

    public static new Node Build(out TimePressureEventBaseHelpPopup popup, TimePressureEventViewBase view)
    {
        var maze = new MazeHelpPopup();
        popup = maze;
        return Compose(maze, view, Godrays(out maze.m_godrays));
    }

    public override void Appear()
    {
        base.Appear();
        m_godrays.StartRotation();
    }

    public override void Disappear()
    {
        m_godrays.StopRotation();
        base.Disappear();
    }
}
