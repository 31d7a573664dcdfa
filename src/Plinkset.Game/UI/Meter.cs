namespace Plinkset.Game.UI;

/// <summary>The kit's progress bar.</summary>
public sealed class Meter(Image fill, Label label) : Behaviour
{
    public Image Fill => fill;

    public Label Label => label;

    public float Fraction
    {
        get => fill.FillAmount;
        set => fill.FillAmount = value;
    }

    /// <summary>Fills the bar and writes "6 / 12" on it.</summary>
    public void Show(long value, long goal)
    {
        Fraction = goal > 0 ? (float)value / goal : 1;
        label.Text = $"{value:N0} / {goal:N0}";
    }
}
