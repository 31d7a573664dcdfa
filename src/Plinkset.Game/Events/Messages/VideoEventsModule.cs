namespace Plinkset.Game.Events.Messages;

public sealed class VideoEventsModule : EventModule<VideoEvents>
{
    public override int Row => 104;

    protected override VideoEvents Create(CasualGame root) => new(root.m_eventKit);
}
