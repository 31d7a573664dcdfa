/*
 * Lets the player choose horses before a race and shows what each rank pays. It holds no picks
 * itself: the selection view asks through SelectHorse, the controller decides and keeps the list,
 * then calls ToggleStartButtonState back. Initialize must come before Setup, and Setup before
 * Show; Setup leaves the frame hidden, so it appears only through OnShow or when the controller
 * activates the node.
 */
namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>Pick three horses; the prizes stand beside them, the biggest first.</summary>
public sealed class HorseRaceIntroView : CasualView
{
    private const string m_needsToSelectString = "PX#Pick 3 horses";
    private const string m_readyToRaceString = "PX#Start the race!";
    private const float LaneLabelsWidth = 110;

    private HorseSelectionView m_horseSelectionView = null!;
    private HorsePrizePayoutsView m_prizePayoutsView = null!;
    private PXUIButton m_startRaceButton = null!;
    private HorseRaceMinigameViewController m_viewController = null!;

    public float GlowAlpha => m_horseSelectionView.GlowAlpha;

    public Sprite TileLook(int horse) => m_horseSelectionView.Tiles[horse].Look;

    public bool IsGalloping(int horse) => m_horseSelectionView.Tiles[horse].IsGalloping;

    public float TurfSpeed(int horse) => m_horseSelectionView.Tiles[horse].TurfSpeed;

    public static Node Build()
    {
        var view = new HorseRaceIntroView
        {
            ShowAnimationDuration = 0.3f,
            ShowAnimationEaseType = TovanAnimEaseType.EaseOutBack,
            HideAnimationDuration = 0.45f,
            HideAnimationEaseType = TovanAnimEaseType.EaseInBack,
        };
        var grid = HorseSelectionView.Build().Into(out view.m_horseSelectionView);
        var picks = Kit.Panel(Kit.Heading("PX#Pick your horses", 30), grid).Padded(Space.Large);
        var prizes = Kit.Panel(
                Kit.Heading("PX#Prizes", 26),
                HorsePrizePayoutsView.Build().Into(out view.m_prizePayoutsView)
            )
            .Padded(Space.Large);
        // The panels stand right of the start line, so the lane numbers and the horses at the gate stay in view.
        return Ui.Column(
                Space.Large,
                Ui.Row(Space.Large, picks, prizes),
                Kit.Button(m_needsToSelectString, ButtonColor.Green, view.OnStartRaceClick, height: 68)
                    .Named("StartRace")
                    .Into(out view.m_startRaceButton)
            )
            .Padded(new Insets(LaneLabelsWidth, 0, 0, 0))
            .With(view);
    }

    /// <summary>
    /// Also runs at each reset between rounds, when it disables the start button and refreshes the
    /// prizes.
    /// </summary>
    public void Setup(HorseRaceMinigameViewController viewController)
    {
        // Assigned first, because the getters that the selection view and the prizes go through
        // read it.
        m_viewController = viewController;
        ToggleStartButtonState(false);
        m_horseSelectionView.Setup(this);
        m_horseSelectionView.Show();
        SetupPrizePayouts();
        m_prizePayoutsView.Show();
        // Hides the frame even if it was up; HorseRaceMinigameViewController.StartRound notes the
        // earlier state beforehand for this reason.
        Node.Active = false;
    }

    public HorseInfo GetHorseInfo(int horseIndex) => m_viewController.HorseInformation[horseIndex];

    public IReadOnlyList<int> GetSelectedHorses() => m_viewController.SelectedHorses;

    public IReadOnlyList<Reward> GetRankPrizes() => m_viewController.RankPrizes;

    public SelectionColours GetSelectionColours() => m_viewController.SelectionColours;

    /// <summary>
    /// Returns false when the controller refuses the change, for instance a fourth pick.
    /// </summary>
    public bool SelectHorse(int horseIndex, bool isSelected) => m_viewController.SelectHorse(horseIndex, isSelected);

    protected override void OnInitialized()
    {
        base.OnInitialized();
        m_horseSelectionView.Initialize(this);
        m_prizePayoutsView.Initialize(this);
    }

    protected override void OnShow(Action? onShowComplete)
    {
        // Repeated here because the ranked prizes may have arrived or changed since Setup.
        SetupPrizePayouts();
        Node.Position = VisiblePosition;
        Node.Active = true;
        // Grows from 0.6 to full size: halfway, at 0.5, the scale is 0.8. EaseOutBack takes the
        // value past 1 for a moment, so the frame briefly exceeds its size.
        AnimateShow(shown => Node.Scale = new(0.6f + 0.4f * shown), onShowComplete);
    }

    /// <summary>The frame slides aside to the left and leaves the track to the race.</summary>
    protected override void OnHide(Action? onHideComplete) =>
        AnimateHide(hidden => Node.Position = VisiblePosition - new Vector2(Screen.Size.X * hidden, 0), onHideComplete);

    protected override void OnHideFinished(Action? onHideComplete)
    {
        // The slide ends a full screen width to the left, so the frame is put back in place before
        // the base class finishes the hide and the caller's callback is passed on.
        Node.Position = VisiblePosition;
        base.OnHideFinished(onHideComplete);
    }

    /// <summary>
    /// Label and state change together, so the button asks for horses exactly while it cannot be
    /// pressed.
    /// </summary>
    public void ToggleStartButtonState(bool canStart)
    {
        m_startRaceButton.SetText(canStart ? m_readyToRaceString : m_needsToSelectString);
        m_startRaceButton.SetState(canStart, PXButtonColor.PXButtonColors.Green);
    }

    // Before the first round is drawn there are no ranked prizes to show yet.
    private void SetupPrizePayouts()
    {
        // The check matters because HorsePrizePayoutsView.Setup logs an error when it gets fewer
        // prizes than ranks.
        if (GetRankPrizes().Count > 0)
            m_prizePayoutsView.Setup(GetRankPrizes());
    }

    private void OnStartRaceClick() => m_viewController.StartRace();
}
