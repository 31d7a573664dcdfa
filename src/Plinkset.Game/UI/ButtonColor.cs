namespace Plinkset.Game.UI;

/// <summary>The glossy colours. Green is kept for the one main action of a screen; the first five spell B-I-N-G-O.</summary>
public enum ButtonColor
{
    Red,
    Amber,
    Green,
    Blue,
    Purple,
    Pink,
    Grey,
}
