namespace Plinkset.Game.UI.Widgets;

/// <summary>Where windows would move the HUD counters in depth. The HUD is drawn above every window here, so nothing moves.</summary>
public sealed class HudItemController : TovanController
{
    public void BringItemsToFront() { }

    public void SendItemsToBack() { }

    public void RefreshHUDDepth() { }
}
