namespace Plinkset.Game.Round.Screens;

/// <summary>Writes a countdown that is fed every frame only when its whole seconds change.</summary>
public sealed class SecondsLabel(Label label)
{
    private int m_shown = -1;

    public void Show(float timeLeft)
    {
        var seconds = Math.Max(0, Maths.RoundToInt(timeLeft));
        if (seconds == m_shown)
            return;
        m_shown = seconds;
        label.Text = seconds + "s";
    }
}
