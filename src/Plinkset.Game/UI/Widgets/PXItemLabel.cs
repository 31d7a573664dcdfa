namespace Plinkset.Game.UI.Widgets;

/// <summary>An item's quantity. Any change but the one from nothing is counted.</summary>
public sealed class PXItemLabel() : QuantityLabel("{0:F0}")
{
    public string itemKey { get; set; } = "";

    public override void UpdateText(int quantity, bool animated = false) =>
        base.UpdateText(quantity, animated || lastQuantity != 0);

    public void QuantityChanged(object? sender, string key, int quantity, int oldQuantity) => UpdateText(quantity);
}
