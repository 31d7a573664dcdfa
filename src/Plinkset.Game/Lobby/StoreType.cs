/*
 * Tells kinds of store apart by explicit numbers; Cash is the default.
 */
namespace Plinkset.Game.Lobby;

public enum StoreType
{
    Cash = 0,
    Tokens = 1,
    General = 2,
}
