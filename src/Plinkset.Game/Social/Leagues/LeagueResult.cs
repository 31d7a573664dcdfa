namespace Plinkset.Game.Social.Leagues;

/// <summary>How a club and the player ended one league season.</summary>
public sealed record LeagueResult(
    string seasonReference,
    int clubRank,
    int clubScore,
    int userRank,
    int userScore,
    int seasonIteration,
    int seasonTier,
    int teamIndex
);
