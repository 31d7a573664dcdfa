using Plinkset.Engine.Scenes;

namespace Plinkset.Game.Core.Settings;

/// <summary>Starts the game again from its first scene as soon as its own scene is shown.</summary>
public sealed class CasualReloader : Behaviour
{
    protected override void OnStart() => CasualGame.Get().GoToLogoutScreen();
}
