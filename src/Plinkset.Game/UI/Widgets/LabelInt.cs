namespace Plinkset.Game.UI.Widgets;

public sealed class LabelInt() : QuantityLabel("{0}");
