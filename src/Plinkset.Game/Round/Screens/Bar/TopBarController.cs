using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Round.Screens.Bar;

/// <summary>The bar above the cards. One slot of it holds the power-up meter, then the calls left, then the way out.</summary>
public sealed partial class TopBarController : Behaviour
{
    private const int CallsLeftToGlow = 5;

    private GameViewController m_gameViewController = null!;
    private int m_totalTurns = 33;
    private bool m_UseLuckyPet;
    private bool m_HasLuckyPet;

    public void Configure(GameViewController screen, PXGameLogicConfig config)
    {
        m_gameViewController = screen;
        SetupTurnsLeftPanel(config);
        m_powerupView.Configure(config.m_callsPerPowerup, PowerupsDepleted);
        m_CallsLeftPanel.Configure();
        m_callRunwayView.Configure(screen, config.m_availableExtraCalls + config.m_totalBalls);
        m_OffscreenBingoView.Setup(config.m_maxCardViews < config.m_totalCards);
        m_patternView.Configure(config);
        UpdateTurnsLeft(0);
        ConfigureLuckyPet();
        if (config.GetPowerups() is [var first, ..])
            m_powerupView.ShowPicture(first);
        else
            PowerupsDepleted();
    }

    public void OnBallCalled(BallData ball)
    {
        m_callRunwayView.OnBallCalled(ball);
        UpdateTurnsLeft(ball.m_callIndex);
    }

    public void OnPowerupChanged(PowerupData? powerup) => m_powerupView.OnPowerupChanged(powerup);

    public void OnRoundEnded(float timeLeft)
    {
        m_TimeLeftText.Show(timeLeft);
        CallsDepleted();
        SetExitRoundButtonState(true);
    }

    public void ReintroduceCallsPanel(int count)
    {
        ShowInSlot(m_CallsLeftPanel.Node);
        SetExitRoundButtonState(false);
        m_totalTurns += count;
        UpdateTurnsLeft(m_totalTurns - count);
    }

    public void SetExitRoundButtonState(bool isInteractable) =>
        m_exitRoundButton.SetState(isInteractable, PXButtonColors.Green);

    public void OnOffscreenBingo(int bingoCount) => m_OffscreenBingoView.AddAnimation(bingoCount);

    public void RewardParticlesTriggered()
    {
        if (m_UseLuckyPet && m_HasLuckyPet)
            m_petSocketAnimations.TriggerBounce();
        else
            m_treasureChestAnimations.TriggerReward();
    }

    public void DeactivateMenuButton() => m_menuButton.SetState(false, PXButtonColors.Grey);

    public void ReactivateMenuButton() => m_menuButton.SetState(true, PXButtonColors.Blue);

    public void TransitionIn() => m_transitionView.TransitionIn();

    public void TransitionOut() => m_transitionView.TransitionOut();

    public Node GetPowerupParticleSource() => m_powerupView.Node;

    public Vector2 GetPetHolePosition() => m_luckyPetView.Node.WorldPosition;

    public Node GetRewardParticlesTarget() => m_UseLuckyPet ? m_luckyPetView.Node : m_treasureChestAnimations.Node;

    // Where pets may be lucky the socket takes the chest's place, empty until the player picks one.
    private void ConfigureLuckyPet()
    {
        var pets = Plinkset.Get().petController;
        m_UseLuckyPet = pets.IsLuckyPetEnabled();
        var socket = m_luckyPetView.Node.Parent!;
        socket.Active = m_UseLuckyPet;
        m_treasureChestAnimations.Node.Parent!.Active = !m_UseLuckyPet;
        if (!m_UseLuckyPet)
            return;
        var lucky = pets.GetLuckyPet();
        m_HasLuckyPet = lucky is not null;
        m_luckyPetView.ShowPet(lucky);
    }

    private void SetupTurnsLeftPanel(PXGameLogicConfig config)
    {
        m_totalTurns = config.m_totalBalls - 1;
        m_CallsLeftPanel.StopGlow();
        m_CallsLeftPanel.Node.Active = false;
    }

    private void UpdateTurnsLeft(int currentTurn)
    {
        var left = m_totalTurns - currentTurn;
        if (left <= 0)
        {
            CallsDepleted();
            return;
        }

        m_callsLeftText.Text = left.ToString();
        if (left == CallsLeftToGlow)
            m_CallsLeftPanel.TriggerGlowEffect();
    }

    private void PowerupsDepleted()
    {
        if (m_powerupView.Node.Active)
            ShowInSlot(m_CallsLeftPanel.Node);
    }

    private void CallsDepleted()
    {
        m_CallsLeftPanel.StopGlow();
        ShowInSlot(m_EndRoundTimerButton);
    }

    private void ShowInSlot(Node shown)
    {
        foreach (var node in (ReadOnlySpan<Node>)[m_powerupView.Node, m_CallsLeftPanel.Node, m_EndRoundTimerButton])
            node.Active = node == shown;
    }

    private void OnClickMenuButton() => m_gameViewController.ShowMenu();

    private void OnRoundEndedPressed() => m_gameViewController.OnRoundEndButtonClick();

    private void OnTreasureChestClicked() => m_gameViewController.OnTreasureChestClicked();
}
