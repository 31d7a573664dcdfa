/*
 * Gives the leave-a-state callback of StateExitBehaviour a type of its own.
 */
namespace Plinkset.Game.UI.Sequencing;

public sealed class CollectExitBehaviour(ClipMachine machine, string state) : StateExitBehaviour(machine, state);
