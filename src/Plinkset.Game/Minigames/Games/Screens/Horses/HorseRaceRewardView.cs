/*
 * Presents the outcome of a race and takes the claim. Setup must come first, as it stores the
 * controller from which SetupResultViews fills the rows and builds the payouts. Showing the view
 * then scales it in, and OnShowFinished starts the payouts and opens the claim button. OnUpdate
 * pulses the rows listed in m_viewsToUpdate, which SetupResultViews rebuilds for each result. A
 * click on the claim button hides the view and tells the controller.
 */
namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>The places of the race, the picked horses lit, and the prize won.</summary>
public sealed class HorseRaceRewardView : CasualView
{
    private const float m_minGlowAlpha = 0.5f;
    private const float m_maxGlowAlpha = 1;
    private const float m_glowTime = 0.8f;

    private readonly List<RaceResultViewItem> m_resultViewItems = [];
    private readonly List<HorseRacePrizePayoutVis> m_prizePayouts = [];
    /// <summary>
    /// Holds zero-based places, not horse indexes, of the picked horses, and so indexes straight
    /// into m_resultViewItems.
    /// </summary>
    private readonly List<int> m_viewsToUpdate = [];
    private float m_glowTimeCounter;
    private bool m_isGlowValueRising = true;
    private Node m_prizePayoutParent = null!;
    private PXUIButton m_claimButton = null!;
    private HorseRaceMinigameViewController m_viewController = null!;

    public static Node Build()
    {
        var view = new HorseRaceRewardView
        {
            ShowAnimationDuration = 0.3f,
            ShowAnimationEaseType = TovanAnimEaseType.EaseOutBack,
        };
        var rows = Ui.Grid(2, Space.Small);
        for (var place = 0; place < HorseRaceDeal.NUM_HORSES; place++)
        {
            var row = RaceResultViewItem.Build(place);
            // Rows are added in order of place, so a row's index in the list equals the placement
            // it shows. The item sits on a node inside the returned slot, hence Find.
            view.m_resultViewItems.Add(row.Find<RaceResultViewItem>()!);
            rows.AddChild(row);
        }
        var panel = Kit.Panel(
                Kit.Banner("PX#Results", 46),
                rows,
                Ui.Row(Space.Large).Into(out view.m_prizePayoutParent),
                Kit.Button("PX#Claim", ButtonColor.Green, view.OnClaimRewardClick, height: 64)
                    .Named("Claim")
                    .Into(out view.m_claimButton)
            )
            .Padded(Space.Huge, Space.Large);
        return Ui.Page(Kit.Dim(), panel).Hidden().With(view);
    }

    // The rows fade in once the panel stands.
    protected override void OnInitialized()
    {
        base.OnInitialized();
        foreach (var row in m_resultViewItems)
        {
            row.Initialize(this);
            m_childItems.Add(row);
        }
    }

    /// <summary>
    /// Leaves the view inactive; filling it in and showing it are separate calls.
    /// </summary>
    public void Setup(HorseRaceMinigameViewController viewController)
    {
        m_viewController = viewController;
        Node.Active = false;
    }

    public void SetupResultViews()
    {
        // The children are copied to a list first, because destroying a payout can change the
        // collection being walked.
        foreach (var payout in m_prizePayoutParent.Children.ToList())
            payout.Destroy();
        m_prizePayouts.Clear();
        // Last round's rows are darkened before the list is emptied. OnUpdate only touches listed
        // places, so a row dropped from the list without this would keep its last glow.
        m_viewsToUpdate.ForEach(place => m_resultViewItems[place].SetUnselected());
        m_viewsToUpdate.Clear();
        foreach (var horse in m_viewController.HorseInformation)
        {
            if (horse.IsSelected)
                m_viewsToUpdate.Add(horse.Placement);
            // The placement is used as an index, so it must lie from 0 to NUM_HORSES - 1 and be
            // different for each horse; two horses with one placement would write to the same row
            // and leave another with its old contents.
            m_resultViewItems[horse.Placement].Setup(horse, GetSelectionColours());
        }
        foreach (var reward in m_viewController.FinalizedRewards)
        {
            if (reward is null)
            {
                Log.Error("Null reward found :(");
                // A null entry is logged and passed over, so the remaining rewards still get their
                // payouts.
                continue;
            }
            var vis = HorseRacePrizePayoutVis.Build(reward.sourceItem?.GetReference() ?? "", reward.originalQuantity);
            m_prizePayoutParent.AddChild(vis);
            m_prizePayouts.Add(vis.Get<HorseRacePrizePayoutVis>()!);
        }
    }

    public SelectionColours GetSelectionColours() => m_viewController.SelectionColours;

    protected override void OnShow(Action? onShowComplete)
    {
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewShow);
        // The claim stays shut during the show animation; OnShowFinished opens it.
        m_claimButton.SetState(false, PXButtonColor.PXButtonColors.Green);
        Node.Active = true;
        m_glowTimeCounter = 0;
        m_isGlowValueRising = true;
        AnimateShow(shown => Node.Scale = new(0.7f + 0.3f * shown), onShowComplete);
    }

    public bool IsGalloping(int place) => m_resultViewItems[place].IsGalloping;

    public float TurfSpeed(int place) => m_resultViewItems[place].TurfSpeed;

    public bool CanClaim => m_claimButton.Interactable;

    // The prizes count and the claim opens only once the results stand; the picked horses run in their rows.
    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        // The base call is handed the caller's callback, and if the view is gone once it returns,
        // the payouts and the button must not be touched.
        if (!Exists)
            return;
        m_prizePayouts.ForEach(prize => prize.Show());
        m_claimButton.SetState(true, PXButtonColor.PXButtonColors.Green);
    }

    public IReadOnlyList<HorseRacePrizePayoutVis> PrizePayouts => m_prizePayouts;

    public Sprite RowLook(int place) => m_resultViewItems[place].Look;

    protected override void OnUpdate()
    {
        // The rows of the picked horses pulse between two glows.
        m_glowTimeCounter += Clock.Delta;
        // The two ends swap with the direction, so one formula serves both ways: 0.4 seconds into
        // a sweep of 0.8 the alpha is 0.75 whether rising or falling.
        var (from, to) = m_isGlowValueRising ? (m_minGlowAlpha, m_maxGlowAlpha) : (m_maxGlowAlpha, m_minGlowAlpha);
        var alpha = from + (to - from) * Math.Clamp(m_glowTimeCounter / m_glowTime, 0, 1);
        m_viewsToUpdate.ForEach(place => m_resultViewItems[place].SetGlow(alpha));
        if (m_glowTimeCounter < m_glowTime)
            return;
        // Each sweep starts at the alpha where the last one ended, so turning round causes no
        // jump. A full pulse takes two sweeps, about 1.6 seconds.
        m_glowTimeCounter = 0;
        m_isGlowValueRising = !m_isGlowValueRising;
    }

    private void OnClaimRewardClick()
    {
        // The button is shut before the view starts to hide, so that a second press in the
        // meantime does not report the claim again.
        m_claimButton.SetState(false, PXButtonColor.PXButtonColors.Green);
        Hide();
        m_viewController.OnRewardClaimed();
    }
}
