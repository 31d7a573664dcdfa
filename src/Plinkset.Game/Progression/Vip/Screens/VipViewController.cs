/*
 * Initialize looks up the earned tier, keeps its position in the sorted list and derives from it
 * the pair of tiers that the bar runs between. It fills the badges and sets the bar to its start
 * before the view is shown, and AnimateBar then runs as the callback of Show. At the top tier the
 * bar is full from the start and is not animated.
 */
namespace Plinkset.Game.Progression.Vip.Screens;

/// <summary>Fills the header: the tier that the points have earned, without any boost, and the way to the next.</summary>
public sealed partial class VipViewController : CasualViewController
{
    private const string HelpUrlGameSettingsKey = "vip_window_help_url";
    private const string DEFAULT_TIER_COMPLETE_TEXT = "COMPLETED!";
    private const float m_barFillDuration = 1;

    private VIPSystemTier m_currAnimTier = null!;
    private VIPSystemTier m_nextAnimTier = null!;
    /// <summary>
    /// A position in SortedTiers, not a tier number; the two can differ, for instance when
    /// numbering starts at 1.
    /// </summary>
    private int m_currAnimTierIndex;

    public List<VIPSystemTier> SortedTiers { get; private set; } = [];

    private static VIPController Vip => Plinkset.Get().m_vipController;

    private string HelpUrl => Game().m_gameSettings.GetString(HelpUrlGameSettingsKey) ?? "";
    private bool IsAtTopTier => m_currAnimTierIndex == SortedTiers.Count - 1;
    /// <summary>
    /// The points between the two shown tiers. It is 0 when there is just one tier, since both are
    /// then the same.
    /// </summary>
    private int Range => m_nextAnimTier.RequiredVIPPoints - m_currAnimTier.RequiredVIPPoints;

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        // With no tiers the window is neither filled nor shown, and SortedTiers stays empty.
        if (Vip.GetVIPTiers()?.GetAllVIPTiers() is not { Count: > 0 } tiers)
            return;

        SortedTiers = tiers;
        var tier = Vip.GetCurrentVIPTier(useVIPTierBoostEvent: false)?.Tier ?? 0;
        // FindIndex gives -1 when no tier has this number, and Max turns that into the lowest
        // tier.
        m_currAnimTierIndex = Math.Max(0, tiers.FindIndex(other => other.Tier == tier));
        // Stores the tier number, not the list position.
        Prefs.SetInt(VipSceneController.PREV_VIP_TIER_INDEX_KEY, tier);

        SetupHelpButton();
        UpdateAnimTiers();
        ResetAnimStateForCurrAnimTiers();
        m_rootWindowView.Initialize(this);
        m_rootWindowView.Show(AnimateBar);
    }

    public List<VipSceneController.VIPBenefit> GetVIPBenefits() =>
        ((VipSceneController)GetSceneController()).m_vipBenefits;

    public void HideViews(Action onHideComplete) => m_rootWindowView.Hide(onHideComplete);

    private void SetupHelpButton() => m_helpButton.Active = HelpUrl.Length > 0;

    private void OnBackButtonClick() => GetSceneController().HandleBackButtonPress();

    private void OnHelpButtonClicked()
    {
        var window = WindowController.InstantiateWindowController<URLWindowController>(
            URLWindowController.TemplatePath
        )!;
        // A path names a picture on the game's own server.
        window.Setup(HelpUrl.StartsWith('/') ? Plinkset.Get().BingoEnvironment.serverBaseUrl + HelpUrl : HelpUrl);
        window.Show();
    }

    private void UpdateAnimTiers()
    {
        // With four tiers, index 1 gives the pair 1 and 2. The top index 3 gives 2 and 3, so a
        // finished bar shows the last step. A single tier fills both places.
        var next = Math.Min(m_currAnimTierIndex + 1, SortedTiers.Count - 1);
        (m_currAnimTier, m_nextAnimTier) = (SortedTiers[Math.Max(0, next - 1)], SortedTiers[next]);
    }

    private void ResetAnimStateForCurrAnimTiers()
    {
        m_currentTierIcon.Setup(m_currAnimTier.LargeIconPath, m_currAnimTier.Tier);
        m_nextTierIcon.Setup(m_nextAnimTier.LargeIconPath, m_nextAnimTier.Tier);
        // Below the top the third badge is the tier after next, or the last one again where there is none.
        m_tierAfterNextIcon.Node.Active = !IsAtTopTier;
        if (!IsAtTopTier)
        {
            var afterNext = SortedTiers[Math.Min(m_currAnimTierIndex + 2, SortedTiers.Count - 1)];
            m_tierAfterNextIcon.Setup(afterNext.LargeIconPath, afterNext.Tier);
        }

        m_maxTierRays.Active = IsAtTopTier;
        // Also writes the label, so it has to come before the completed text below.
        OnBarAnimated(IsAtTopTier ? 1 : 0);
        if (!IsAtTopTier)
            return;
        m_xpBar.Label.Text = DEFAULT_TIER_COMPLETE_TEXT;
        TovanAnim.Get().Scale(m_maxTierRays, Vector2.Zero, new Vector2(1.75f), 1);
    }

    private void AnimateBar()
    {
        if (IsAtTopTier)
            return;
        var progress = Vip.GetVIPPoints() - m_currAnimTier.RequiredVIPPoints;
        // With tiers at 100 and 300 points, 150 points give 50 / 200 = 0.25. Two tiers with equal
        // requirements count as full, which avoids a division by zero.
        var target = Range == 0 ? 1 : Maths.Clamp01((float)progress / Range);
        TovanAnim
            .Get()
            .AnimateFloat(
                0,
                target,
                m_barFillDuration,
                OnBarAnimated,
                () => OnBarAnimated(target),
                curveType: TovanAnimEaseType.EaseOutQuad
            );
    }

    /// <summary>
    /// Counts from the start of the current tier, not from zero: a fill of 0.25 over a range of 200
    /// reads "50 / 200".
    /// </summary>
    private void OnBarAnimated(float fill)
    {
        m_xpBar.Fraction = fill;
        m_xpBar.Label.Text =
            $"{TextHelper.AddThousandsSeperators((int)MathF.Round(Range * fill))} / {TextHelper.AddThousandsSeperators(Range)}";
    }
}
