/*
 * Builds the reward match depot, opens its events as scenes and, as a receiver of round wins,
 * feeds each round's wins to that depot.
 */
using Plinkset.Game.Events.Timed.Screens;

namespace Plinkset.Game.Events.Timed;

public sealed class RewardMatchEventsModule : GameEventModule<RewardMatchEvents>, IRoundWins
{
    public override int Row => 75;

    protected override RewardMatchEvents Create(Plinkset game) => new(game.m_eventKit);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDRewardMatchEvent, RewardMatchEvent>(RewardMatchSceneController.Open);
    }

    public int WinsPlace => 10;

    public void RecordRoundWins(RoundPayout round)
    {
        // Items are reported one by one, since an event compares a single amount with its best and
        // adds nothing up.
        foreach (var (item, amount) in round.MatchWins)
            Depot.RecordWin(item, amount);
    }
}
