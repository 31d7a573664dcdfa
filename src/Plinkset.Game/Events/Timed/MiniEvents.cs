namespace Plinkset.Game.Events.Timed;

public sealed class MiniEvents(EventKit kit) : EventDepotController<RDMiniEvent, MiniEvent>(kit)
{
    /// <summary>The test groups that the running events ask for, by test name. The first event to name a test wins.</summary>
    public Dictionary<string, string> GetAltValueDrivers(DateTime now)
    {
        Dictionary<string, string> drivers = [];
        foreach (var miniEvent in Models)
        {
            if (miniEvent.fakeAbTest.Length > 0 && miniEvent.IsRunningAt(now))
                drivers.TryAdd(miniEvent.fakeAbTest, miniEvent.fakeAbGroup);
        }
        return drivers;
    }

    protected override MiniEvent Build(RDMiniEvent record) => new(record, this);
}
