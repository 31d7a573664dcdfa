/*
 * Names the keys for a round's identifier: match_id, and round_id as the legacy one.
 */
namespace Plinkset.Game.Core.Util;

public static class GameLogConstants
{
    public const string LegacyRoundIDKey = "round_id";
    public const string RoundID = "match_id";
}
