/*
 * Runs the VIP scene, from preparing the benefit columns to leaving for the previous scene.
 * Initialize fills m_vipBenefits before the base class initializes. OnSceneLoaded then allows
 * leaving, and does so at once when there are no tiers; OnUpdate does it when the scene must be
 * left offline. Every such exit goes through HandleBackButtonPress, which hides the views first
 * and uses m_canLeave to run only once.
 */
namespace Plinkset.Game.Progression.Vip.Screens;

/// <summary>The player's VIP progress and what every tier brings. It needs a connection.</summary>
public sealed partial class VipSceneController : PXSceneController
{
    public const string sceneName = "VipScene";
    public const string STARTING_TIER = "startingTier";
    public const string PREV_VIP_TIER_INDEX_KEY = "prev_vip_tier_index";

    private VipViewController m_viewController = null!;
    private bool m_canLeave;

    public List<VIPBenefit> m_vipBenefits { get; private set; } = [];

    private bool HasTiers => Game.m_vipController.GetVIPTiers()?.GetAllVIPTiers().Count > 0;

    public static bool Open(string? previousScene) =>
        Plinkset.Get().m_sceneManager.LoadScene(sceneName, null, new() { [PARAM_PREV_SCENE] = previousScene });

    /// <summary>
    /// 0.125 becomes 12.5% and 1 becomes 100%, with two decimals at most.
    /// </summary>
    public static string Percent(float multiplier) => $"{multiplier * 100:0.##}%";

    public override void Initialize()
    {
        m_vipBenefits = HasTiers ? CreateVIPBenefits() : [];
        base.Initialize();
    }

    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        // Has to come before the exit below, which HandleBackButtonPress would ignore while this
        // is false.
        m_canLeave = true;
        if (!HasTiers)
            HandleBackButtonPress();
    }

    public override string GetPrevSceneName()
    {
        if (Parameter<string>(PARAM_PREV_SCENE) is null)
            Log.Error("No prevSceneName passed as scene parameter");
        return base.GetPrevSceneName();
    }

    public override void HandleBackButtonPress()
    {
        if (!m_canLeave)
            return;
        // Cleared before the views start to hide, so a second press, or the offline check in the
        // next OnUpdate, cannot start another exit.
        m_canLeave = false;
        m_viewController.HideViews(GoToPrevScene);
    }

    protected override void OnUpdate()
    {
        if (m_canLeave && MustLeaveOffline())
            HandleBackButtonPress();
        base.OnUpdate();
    }

    [Template("Scenes/" + sceneName)]
    private static Node Build(VipSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            Kit.Cover("Sprites/VIP/Background"),
            VipViewController.Build().Into(out scene.m_viewController)
        );

    private List<VIPBenefit> CreateVIPBenefits()
    {
        var vip = Game.m_vipController;
        List<VIPBenefit> benefits = [Benefit("Purchase Cherry Bonus", tier => Percent(tier.PurchaseScaleMultiplier))];
        // This column exists only while the active spinner scales by tier, so the number of
        // benefits, and the position of the perks after it, can vary.
        if (Game.m_dailySpinners.GetActive() is { } spinner && spinner.VIPScalingEnabled())
            benefits.Add(Benefit("Daily Spinner Rewards", tier => Percent(spinner.GetVIPScalarForTier(tier.Tier))));
        // A perk that unlocks at tier 3 reads No for tier 2 and Yes from tier 3 up.
        benefits.AddRange(
            vip.GetAllPerks()
                .Select(perk =>
                    Benefit(perk.m_perkDisplayName ?? "", tier => tier.Tier < perk.m_unlockingTier ? "No" : "Yes")
                )
        );
        return benefits;

        // DistinctBy keeps the first tier of each number; without it, ToDictionary would throw on
        // a repeated number.
        VIPBenefit Benefit(string name, Func<VIPSystemTier, string> valueOf) =>
            new(name, vip.GetAllVIPTiers().DistinctBy(tier => tier.Tier).ToDictionary(tier => tier.Tier, valueOf));
    }

    /// <param name="m_tierValues">What the column reads, by tier number.</param>
    public readonly record struct VIPBenefit(string m_name, Dictionary<int, string> m_tierValues);
}
