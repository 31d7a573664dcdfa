namespace Plinkset.Game.Round.Screens.Layouts;

/// <summary>Two cards side by side, or four in a square.</summary>
public sealed class FourCardLayoutView() : BasicColumnLayoutView(2, 4);
