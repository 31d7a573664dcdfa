namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>The multipliers x1 to x3, lit as the arrows take the game up.</summary>
public sealed class JackpotSidebarView : Behaviour
{
    private List<JackpotSideBarTier> tierPanels = [];
    private JackpotMinigameViewController parentViewController = null!;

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
        parentViewController = parent;
        tierPanels = [.. Node.FindAll<JackpotSideBarTier>()];
        tierPanels.Reverse();
        OnNewGameStarted();
    }

    public void OnNewGameStarted()
    {
        currentNumberOfDoublers = 0;
        tierPanels.ForEach(tier => tier.SetActive(false));
        tierPanels.FirstOrDefault()?.SetActive(true);
    }

    public void AddOneDoubler()
    {
        SetActiveDoubler(currentNumberOfDoublers % 2);
        currentNumberOfDoublers++;
    }

    /// <summary>Lights an arrow of the tier that the current round leads to.</summary>
    public void SetActiveDoubler(int index)
    {
        var next = parentViewController.GetCurrentRoundNumber();
        if (next < tierPanels.Count)
            tierPanels[next].LightDoubler(index);
    }
}
