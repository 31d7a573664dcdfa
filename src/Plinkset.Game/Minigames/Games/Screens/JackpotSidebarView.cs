namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>The multipliers x1 to x3, lit as the arrows take the game up.</summary>
public sealed class JackpotSidebarView : Behaviour
{
    private List<JackpotSideBarTier> m_tierPanels = [];
    private JackpotMinigameViewController m_parentViewController = null!;

    public int currentNumberOfDoublers { get; private set; }

    public static Node Build()
    {
        var sidebar = new JackpotSidebarView();
        // Highest on top; the list runs from x1.
        return Ui.Column(
                Space.Medium,
                JackpotSideBarTier.Build(3),
                JackpotSideBarTier.Build(2),
                JackpotSideBarTier.Build(1)
            )
            .With(sidebar);
    }

    public void Setup(JackpotMinigameViewController parent)
    {
        m_parentViewController = parent;
        m_tierPanels = [.. Node.FindAll<JackpotSideBarTier>()];
        m_tierPanels.Reverse();
        OnNewGameStarted();
    }

    public void OnNewGameStarted()
    {
        currentNumberOfDoublers = 0;
        m_tierPanels.ForEach(tier => tier.SetActive(false));
        m_tierPanels.FirstOrDefault()?.SetActive(true);
    }

    public void AddOneDoubler()
    {
        SetActiveDoubler(currentNumberOfDoublers % 2);
        currentNumberOfDoublers++;
    }

    /// <summary>Lights an arrow of the tier that the current round leads to.</summary>
    public void SetActiveDoubler(int index)
    {
        var next = m_parentViewController.GetCurrentRoundNumber();
        if (next < m_tierPanels.Count)
            m_tierPanels[next].LightDoubler(index);
    }
}
