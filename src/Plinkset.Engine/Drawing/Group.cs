using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Drawing;

/// <summary>Fades, greys or locks a node together with all below it.</summary>
public sealed class Group : Behaviour
{
    public float Alpha { get; set; } = 1;

    /// <summary>From 0, full colour, to 1, grey.</summary>
    public float Desaturation { get; set; }

    /// <summary>Draws the content on a sheet of its own, which <see cref="Blend.CutOut"/> can cut holes in. Slower.</summary>
    public bool IsLayer { get; set; }

    /// <summary>When false the controls inside still catch the pointer but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through everything inside.</summary>
    public bool BlocksPointer { get; set; } = true;
}
