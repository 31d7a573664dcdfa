namespace Plinkset.Game.Events.Collection;

/// <summary>A race for star points, which come with the cherries won in rounds.</summary>
public sealed class Headline(RDHeadline record, CasualGame game)
{
    public string m_reference => record.reference ?? "";

    /// <summary>The headline comes up after every so many rounds; -1 after each, 0 never.</summary>
    public int NumRoundsForPopup => record.numRoundsForPopup;

    public EventSchedule Schedule => game.m_schedules.Get(record.schedule) ?? game.m_schedules.Never;

    public int GetStarPointsEarned(int cherriesEarned) =>
        (int)
            MathF.Floor(
                game.m_boosterEvents.GetScale(RDBoosterEvent.BoostType.Headline)
                    * cherriesEarned
                    * record.pointsPerCherryEarned
            );
}
