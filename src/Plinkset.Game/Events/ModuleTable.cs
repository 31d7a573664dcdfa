/*
 * Tells two module tables apart, the framework's and the game's.
 */
namespace Plinkset.Game.Events;

public enum ModuleTable
{
    Framework,
    Game,
}
