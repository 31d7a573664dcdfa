/*
 * Names the card swap log event as a constant string.
 */
namespace Plinkset.Game.Core.Util;

public static class GameLogEvent
{
    public const string CardSwap = "card_swap";
}
