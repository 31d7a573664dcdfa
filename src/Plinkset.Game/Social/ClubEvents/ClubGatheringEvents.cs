/*
 * Builds the gathering events and holds the services they share, which each event reaches through
 * its depot. Finished rounds arrive by two paths: PostRoundResults passes them to the active
 * events, which post to the leaderboards, while EarnPointsGoal answers goal signals with the
 * points earned and posts nothing. A change to how points are counted has to consider both.
 */
namespace Plinkset.Game.Social.ClubEvents;

/// <summary>The club gathering events; one whose data set or art set is missing is left out.</summary>
public sealed class ClubGatheringEvents : EventDepotController<RDClubGatheringEvent, ClubGatheringEvent>
{
    public ClubGatheringEvents(
        EventKit kit,
        LeaderboardController leaderboards,
        ItemController items,
        RewardGroups rewardGroups,
        ScaleSets scaleSets,
        IAPProducts iapProducts,
        CasualClubs clubs,
        GoalEvents goalEvents
    )
        : base(kit)
    {
        m_leaderboards = leaderboards;
        m_items = items;
        m_rewardGroups = rewardGroups;
        m_scaleSets = scaleSets;
        m_iapProducts = iapProducts;
        m_clubs = clubs;
        // Registered in the constructor, so goals of this action are answered as soon as the depot
        // exists, with no call from the module.
        goalEvents.RegisterProcessor((int)RDGoal.MissionAction.EarnClubGatheringEventPoints, EarnPointsGoal);
    }

    public LeaderboardController m_leaderboards { get; }
    public ItemController m_items { get; }
    public RewardGroups m_rewardGroups { get; }
    public ScaleSets m_scaleSets { get; }
    public IAPProducts m_iapProducts { get; }
    public CasualClubs m_clubs { get; }

    /// <summary>Every running gathering counts a round's points.</summary>
    public void PostRoundResults(int numberOfDaubs, int totalCards, int betPerCard, bool isSpecialStage)
    {
        foreach (var gathering in GetActiveEvents())
            gathering.PostRoundResults(numberOfDaubs, totalCards, betPerCard, isSpecialStage);
    }

    /// <summary>A goal of earning gathering points advances by what the round earned in every ready gathering.</summary>
    public int EarnPointsGoal(Goal_V2 goal, GameEventSignal signal)
    {
        // Only a finished round counts, and the goal may accept it by either its stage or its
        // mode; returning 0 leaves the goal without progress.
        if (
            signal is not GameFinishedSignal round
            || !(goal.CanProcessSignal(round.m_stageCompleted) || goal.CanProcessSignal(round.m_modeForStage))
        )
            return 0;
        // Adds up the gatherings: 20 daubs with two open ones paying 5 and 3 a daub advance the
        // goal by 100 + 60 = 160. One whose gate is closed adds 0.
        return GetReadyEvents()
            .Sum(gathering =>
                gathering.IAPGateUnlocked()
                    ? round.m_numberOfDaubs * gathering.GetScaledPointsPerDaub(round.m_betPerCard)
                    : 0
            );
    }

    protected override ClubGatheringEvent? Build(RDClubGatheringEvent record) =>
        Find<RDClubGatheringEventDataSet>(record.dataSet) is { } data
        && Find<RDClubGatheringEventArtSet>(record.artSet) is { } art
            ? new(record, this, data, art)
            : null;
}
