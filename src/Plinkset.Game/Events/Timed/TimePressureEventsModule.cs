using Plinkset.Game.Events.Timed.Screens;

namespace Plinkset.Game.Events.Timed;

public sealed class TimePressureEventsModule : EventModule<TimePressureEvents>, IRoundResults
{
    /// <summary>The layout of its lobby banner, which follows the tier; its events name it and its screens build it.</summary>
    public const string BannerTemplate = "Prefabs/Lobby/Banners/HeistEventBanner";

    public override int Row => 100;

    protected override TimePressureEvents Create(CasualGame root) => new(root.m_eventKit, root.m_goalEvents);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDTimePressureEvent, TimePressureEvent>(TimePressureEventSceneController.Open);
    }

    public void RecordRoundResults(RoundPayout round)
    {
        foreach (var timed in Depot.GetActiveEvents())
            timed.AddPoints(round.Cherries, round.Room.reference);
    }
}
