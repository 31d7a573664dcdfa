namespace Plinkset.Game.Events;

/// <summary>The places of the events' checks among the lobby's own, in the order in which they run.</summary>
public enum LobbyArrivalPlace
{
    /// <summary>After the scoreboard results are asked for.</summary>
    Leaderboards,

    /// <summary>After the rating prompt, before the reward calendar.</summary>
    Teams,

    /// <summary>After the league's season rollover, before the deep links.</summary>
    BattleToasters,

    /// <summary>After the deep links; these four run in this order, before the launch alert.</summary>
    BuyoutBoxToasters,
    BattleRoyaleIteration,
    ClubHarmonyIteration,
    RushBingoRecovery,

    /// <summary>After the whole chain and the update reward.</summary>
    AfterPopups,
}
