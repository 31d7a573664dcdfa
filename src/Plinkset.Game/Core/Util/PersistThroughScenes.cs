/*
 * Moves its node under the persistent scene node on start, keeping its world position.
 */
using Plinkset.Engine.Scenes;

namespace Plinkset.Game.Core.Util;

public sealed class PersistThroughScenes : Behaviour
{
    protected override void OnStart() => Node.SetParent(Host.Current.Scenes.Persistent, keepWorldPosition: true);
}
