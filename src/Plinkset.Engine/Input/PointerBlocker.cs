using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Input;

/// <summary>Keeps the pointer from whatever lies beneath its node, without drawing anything.</summary>
public sealed class PointerBlocker : Behaviour, IPointerTarget;
