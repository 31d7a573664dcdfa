namespace Plinkset.Game.UI.Widgets;

/// <summary>Goes on a tab of the kit; a tab with more to it derives from it.</summary>
public class PXBasicTab : Behaviour
{
    public void SetTabActive() => TabStrip.Light(Node, isLit: true);

    public void SetTabInactive() => TabStrip.Light(Node, isLit: false);
}
