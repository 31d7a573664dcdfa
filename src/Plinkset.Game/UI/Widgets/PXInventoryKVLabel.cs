/*
 * Shows the quantity an event reports, whatever its key, only while enabled.
 */
namespace Plinkset.Game.UI.Widgets;

public sealed class PXInventoryKVLabel() : QuantityLabel("{0:F0}")
{
    public void QuantityChanged(object? sender, string key, int quantity, int oldQuantity)
    {
        if (Enabled)
            UpdateText(quantity);
    }
}
