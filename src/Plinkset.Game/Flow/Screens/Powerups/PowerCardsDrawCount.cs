namespace Plinkset.Game.Flow.Screens.Powerups;

/// <summary>Which of the rolls is on show, and how many may be drawn.</summary>
public sealed class PowerCardsDrawCount : Behaviour
{
    private PXText m_count = null!;
    private PXText m_maximum = null!;

    public static Node Build()
    {
        var view = new PowerCardsDrawCount();
        return Ui.Row(Space.None, Kit.Heading().Into(out view.m_count), Kit.Tag().Into(out view.m_maximum))
            .Padded(Space.Large, 0)
            .High(40)
            .OnSurface(Looks.Pill)
            .With(view);
    }

    /// <param name="maximum">0 when there is none.</param>
    public void SetDrawCount(int active, int total, int maximum)
    {
        m_count.SetText(total < 2 ? $"Draw: {total}" : $"Draw: {active}/{total}");
        m_maximum.Node.Active = maximum > 0;
        m_maximum.SetText($" (Max: {maximum})");
    }
}
