namespace Plinkset.Game.UI.Widgets;

/// <summary>Goes on a tab of the kit.</summary>
public sealed class PXBasicTab : Behaviour
{
    public void SetTabActive() => TabStrip.Light(Node, isLit: true);

    public void SetTabInactive() => TabStrip.Light(Node, isLit: false);
}
