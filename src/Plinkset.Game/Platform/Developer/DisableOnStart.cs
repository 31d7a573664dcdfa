/*
 * Makes its own node inactive as soon as the behaviour starts.
 */
namespace Plinkset.Game.Platform.Developer;

public sealed class DisableOnStart : Behaviour
{
    protected override void OnStart() => Node.Active = false;
}
