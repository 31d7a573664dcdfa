namespace Plinkset.Engine.Drawing;

public enum Blend
{
    Normal,

    /// <summary>Brightens what lies beneath, like light.</summary>
    Additive,

    /// <summary>Erases what was drawn before it in the nearest <see cref="Group.IsLayer"/>.</summary>
    CutOut,
}
