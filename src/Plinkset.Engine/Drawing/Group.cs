using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Drawing;

/// <summary>Fades or locks a node together with all below it.</summary>
public sealed class Group : Behaviour
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the controls inside still catch the pointer but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through everything inside.</summary>
    public bool BlocksPointer { get; set; } = true;
}
