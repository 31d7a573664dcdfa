/*
 * Names the log's categories as constant strings, from lobby and match to pets.
 */
namespace Plinkset.Game.Core.Util;

public static class GameLogType
{
    public const string Lobby = "lobby";
    public const string Game = "game";
    public const string Match = "match";
    public const string PowerupCards = "power_up_cards";
    public const string Pets = "pets";
}
