namespace Plinkset.Game.Social.Leagues;

/// <summary>Two colours of a vertical gradient: <see cref="color1"/> at the top, <see cref="color2"/> at the bottom.</summary>
public readonly record struct GradientColor(Color color1, Color color2);
