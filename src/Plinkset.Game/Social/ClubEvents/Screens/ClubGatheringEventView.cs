/*
 * Shows the body of the gathering screen and drives its parts for the view controller. Build makes
 * the body and TopBar the title and timer, so both must run before Setup, which writes to them.
 * SetupProgressBar comes after Setup because it passes on a callback of the parent view stored
 * there. Showing then runs in two steps: the member panels grow in at the start, and the bar and
 * tank begin once the view has finished showing.
 */
using System.Globalization;

namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>The gathering's title and time, the club's score and bar, the tank, and the club's best members.</summary>
public sealed class ClubGatheringEventView : CasualView
{
    private PXText m_title = null!;
    private HudTimer m_timer = null!;
    private PXText m_clubScore = null!;
    private ClubGatheringEventProgressBarView m_progressBar = null!;
    private ClubGatheringEventAquariumView m_aquarium = null!;
    private ClubGatheringEventTopMembersView m_topMembers = null!;
    /// <summary>
    /// Null until Setup. The leaderboard button tolerates that and does nothing, but
    /// SetupProgressBar needs it set.
    /// </summary>
    private ClubGatheringEventViewController m_parentView = null!;

    public static Node Build(out ClubGatheringEventView eventView)
    {
        var view = eventView = new ClubGatheringEventView { ShowAnimationDuration = 0.2f };
        var tank = Kit.Panel(
                Ui.Row(
                    Space.Small,
                    Kit.Heading("PX#Club points", 22),
                    Kit.Amount("Sprites/ClubEvents/GatheringPoint", "0", 28).Into(out view.m_clubScore)
                ),
                ClubGatheringEventAquariumView.Build(out view.m_aquarium),
                ClubGatheringEventProgressBarView.Build(out view.m_progressBar)
            )
            .Growing()
            .FillHeight();

        var members = Kit.Panel(
                ClubGatheringEventTopMembersView.Build(out view.m_topMembers),
                Ui.Spacer(),
                Kit.Button("PX#Leaderboard", ButtonColor.Blue, view.TransistionToLeaderBoardView, "icon/trophy")
            )
            .Wide(440)
            .FillHeight();

        return Ui.Row(Space.Large, tank, members).Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium)).With(view);
    }

    /// <summary>The scene's bar: the way back stays while the club's score is read, and the name and time are the view's.</summary>
    public static Node TopBar(ClubGatheringEventView view, Action onBack) =>
        Kit.TopBar(
            Kit.BackButton(onBack),
            Kit.Title("").Into(out view.m_title),
            Kit.HelpButton(view.ShowHelpScreen),
            Ui.Spacer(),
            HudTimer.Build().Into(out view.m_timer)
        );

    public void Setup(ClubGatheringEventViewController parentView, float progress)
    {
        m_parentView = parentView;
        m_title.SetText(parentView.GetEventTitle());
        m_timer.Initialize(parentView.GetEventEndTime(), true, "PX#COMPLETE!");
        m_clubScore.SetText(parentView.CurrentPoints.ToString("N0", CultureInfo.InvariantCulture), false);
        m_aquarium.Setup(
            parentView.GetTexturePath(),
            parentView.GetTankImagePath(),
            parentView.GetTankDecorationImagePath()
        );
        // Without a tier the tank is given tier number 0.
        m_aquarium.SetProgress(parentView.GetTier()?.m_tierNumber ?? 0, progress);
    }

    /// <summary>
    /// The tier is the one before the tier worked on at the last look, and the bar adds its own
    /// offset of 2. With tier 1 and rewards earned below the last tier, it fills as tier 2 and then
    /// moves on to tier 3. Both callbacks run only after a fill that had rewards to celebrate.
    /// </summary>
    public void SetupProgressBar(
        int tier,
        int currPoints,
        int maxPointsForTier,
        Queue<Reward?> rewardsForBubbles,
        bool hasRewards,
        bool isMaxTier
    ) =>
        m_progressBar.Setup(
            tier,
            currPoints,
            maxPointsForTier,
            rewardsForBubbles,
            hasRewards,
            isMaxTier,
            m_parentView.OnTierCompletedAnimationComplete,
            m_aquarium.EmitProgressBarParticles
        );

    /// <summary>
    /// A null board, or one with fewer entries than panels, leaves the remaining panels on their
    /// waiting caption.
    /// </summary>
    public void SetupTopMembers(Leaderboard? topMembers) => m_topMembers.Setup(topMembers);

    public void ShowHelpScreen()
    {
        var popup = WindowController.InstantiateWindowController<ClubGatheringHelpPopup>(
            ClubGatheringHelpPopup.TemplatePath
        );
        popup?.Setup();
        popup?.Show();
    }

    public void TransistionToLeaderBoardView() => m_parentView?.ShowClubEventLeaderboard();

    protected override void OnShowStart(Action? onShowComplete)
    {
        m_topMembers.Show();
        base.OnShowStart(onShowComplete);
    }

    /// <summary>
    /// The bar and tank wait for the end of the view's own animation, so their movement is not lost
    /// in it.
    /// </summary>
    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        // The view may no longer exist once the base call returns, and then no sound or animation
        // may start on it.
        if (!Exists)
            return;
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.ClubGatheringEventReward);
        // Fills to the target that SetupProgressBar worked out; without that call the target is 0
        // and the bar stays empty.
        m_progressBar.Show();
        m_aquarium.Show();
    }
}
