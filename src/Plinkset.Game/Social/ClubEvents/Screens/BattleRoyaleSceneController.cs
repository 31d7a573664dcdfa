/*
 * Runs the boss event's scene as a cycle of requests and answers. Initialize finds the event, lets
 * the base class set up the view, then asks for the boss's state. Refreshes, attacks and
 * successful claims all end in OnBossDataRefreshed, which updates the view and starts the heal
 * timer. OnUpdate reports the timer's progress and asks again once it has run out, which closes
 * the cycle.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>The club's boss: talks to the event, and times the healing that its view counts down.</summary>
public sealed partial class BattleRoyaleSceneController : EventSceneController
{
    public const string m_kSceneName = "BattleRoyale";
    /// <summary>
    /// Open passes the event's reference under this key and EventParameter returns the same one, so
    /// the two must stay in agreement.
    /// </summary>
    public const string m_kParamEventRef = "BattleRoyaleEventRef";

    private BattleRoyale? m_battleRoyaleEvent;
    private BattleRoyaleViewController m_viewController = null!;
    /// <summary>
    /// Stays false when no event was found, which makes MustLeave return true without a message.
    /// </summary>
    private bool m_initialized;
    private bool m_eventTimerRunning;
    /// <summary>
    /// Bounds of the current heal interval, on the clock of Game.GetTime. OnUpdate uses them only
    /// while m_eventTimerRunning is set.
    /// </summary>
    private int m_eventTimerStart;
    private int m_eventTimerEnd;
    private bool m_attacking;

    public static bool Open(BattleRoyale royale, string previousSceneName) =>
        OfflineWarningHelper.RequireOnline()
        && OpenEventScene(m_kSceneName, royale.m_reference, previousSceneName, m_kParamEventRef);

    protected override string EventParameter => m_kParamEventRef;

    protected override GameEvent? ActiveEvent => m_battleRoyaleEvent;

    /// <summary>An attack sent and not yet answered.</summary>
    public bool IsAttacking => m_attacking;

    public override void Initialize()
    {
        // The view controller sets its view up from the event while the scene initialises it.
        m_battleRoyaleEvent = OpenedEvent<BattleRoyales, BattleRoyale>();
        base.Initialize();
        if (m_battleRoyaleEvent is not { } royale)
            return;
        m_initialized = true;
        AnimateToActiveBackground(Art.Load(royale.m_backgroundPath), 0.3f);
        // Asked for only after the base class has set up the view, because the answer is drawn on
        // it.
        TriggerBossRefresh();
    }

    protected override void Leave() => GoToPreviousOrLobby();

    /// <summary>The boss is the club's shared item, so the scene needs the link to the club's items too.</summary>
    protected override bool MustLeave()
    {
        if (!m_initialized)
            return true;
        if (Game.IsOnlineAndTimeValid() && Game.m_sharedInventory.IsReadyForUse())
            return false;
        GenericWindowView.ShowMessage("PX#You need an internet connection\nto access this feature!");
        return true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsExiting || !m_eventTimerRunning)
            return;
        var now = Game.GetTime();
        var span = m_eventTimerEnd - m_eventTimerStart;
        // With a start of 1000 and an end of 1600, time 1150 gives a fraction of 0.25 with 450
        // left, 1600 gives 1 with 0 left, and 1601 asks for new data.
        if (now - m_eventTimerStart > span)
        {
            // Stopped before the request, so that one request goes out rather than one a frame,
            // and so that an immediate answer can start the timer again.
            m_eventTimerRunning = false;
            TriggerBossRefresh();
        }
        else
            m_viewController.SetHealProgress(
                span == 0 ? 0 : Math.Clamp((now - m_eventTimerStart) / (float)span, 0, 1),
                Math.Max(0, m_eventTimerEnd - now)
            );
    }

    /// <summary>
    /// This and the getters below fall back to an empty or neutral value when there is no event, so
    /// the view can read them without null checks.
    /// </summary>
    public string GetBackgroundImage() => m_battleRoyaleEvent?.m_backgroundPath ?? "";

    public string GetBossImage() => m_battleRoyaleEvent?.m_bossSprite ?? "";

    public string GetBossMaskImage() => m_battleRoyaleEvent?.m_bossMaskSprite ?? "";

    public string GetBossFrameworkImage() => m_battleRoyaleEvent?.m_bossFrameworkSprite ?? "";

    public string GetBossPilotImage() => m_battleRoyaleEvent?.m_bossPilotSprite ?? "";

    public string GetBossName() => m_battleRoyaleEvent?.m_bossName ?? "";

    public string GetTitleText() => m_battleRoyaleEvent?.m_displayName ?? "";

    public string GetHelpImage() => m_battleRoyaleEvent?.m_helpURL ?? "";

    public StreamingVideo? GetHelpVideo() => m_battleRoyaleEvent?.m_helpVideo;

    public string GetAttackButtonText() => m_battleRoyaleEvent?.m_attackButtonText ?? "";

    public int GetEventEndTimer() => m_battleRoyaleEvent?.End() ?? 0;

    public int GetAttackPoints() => m_battleRoyaleEvent?.GetAttackPoints() ?? 0;

    public List<BattleRoyale.BattleReward> GetRewards() => m_battleRoyaleEvent?.GetRewards() ?? [];

    public bool HasClaimableRewards(int minHPReached, int maxBossHP) =>
        m_battleRoyaleEvent?.HasClaimableRewards(minHPReached, maxBossHP) == true;

    /// <summary>-1 when the member has never seen the boss.</summary>
    public int GetLastKnownBossHP() => m_battleRoyaleEvent?.GetLastBossHPViewed() ?? -1;

    public float GetLowestRewardEarnedThreshold() => m_battleRoyaleEvent?.GetLastClaimedRewardThreshold() ?? 100;

    public void TriggerBossRefresh() => m_battleRoyaleEvent?.RegenBossHP(OnBossDataRefreshed);

    public void TriggerAttack()
    {
        if (m_battleRoyaleEvent is not { } royale || m_attacking)
            return;
        // Set before sending, so a second call is ignored until the answer arrives.
        m_attacking = true;
        royale.AttackBoss(
            (success, boss) =>
            {
                // Cleared before the refresh, because the view decides there whether the attack
                // button is on and reads IsAttacking to do so.
                m_attacking = false;
                OnBossDataRefreshed(success, boss);
            }
        );
    }

    public void ClaimRewards() =>
        m_battleRoyaleEvent?.CollectRewards(
            (boss, granted) =>
            {
                // The answer may arrive after the scene is gone. An empty grant changes nothing
                // and shows no reward window.
                if (!Node.Exists || granted.Count == 0)
                    return;
                OnBossDataRefreshed(true, boss);
                RewardScreenView.InstantiateWindowView(granted, ScreenType.Default).Show();
            }
        );

    public void OnBossDataRefreshed(bool success, BattleRoyale.BossData bossData)
    {
        // Answers arrive late, so one for a scene that is closing or destroyed is dropped.
        if (!Node.Exists || IsExiting || m_battleRoyaleEvent is not { } royale)
            return;
        if (!success)
        {
            // A failed refresh or attack leaves the scene rather than showing stale health.
            HandleBackButtonPress();
            return;
        }
        // Overwrites what GetLastKnownBossHP reports, so anything that animates from the former
        // health must have read it by now.
        royale.SetLastBossHPViewed(bossData.m_currentHP);
        m_viewController.BossUpdate(bossData);
        SetTimerData(bossData.m_lastTimeHealed, bossData.m_nextRegenTime);
    }

    /// <summary>A defeated boss, or one that may not heal now, locks the healer for the rest of the visit.</summary>
    public void SetTimerData(int timeOfLastRegen, int timeOfNextRegen)
    {
        if (m_battleRoyaleEvent is not { } royale || royale.IsComplete() || !royale.CanHeal())
        {
            // Stopped as well as locked, or OnUpdate would go on sending progress to the locked
            // countdown.
            m_eventTimerRunning = false;
            m_viewController.LockHealTimer();
            return;
        }
        m_eventTimerStart = timeOfLastRegen;
        m_eventTimerEnd = timeOfNextRegen;
        m_eventTimerRunning = true;
    }

    [Template(SceneTree.TemplateFolder + m_kSceneName)]
    private static Node Build(BattleRoyaleSceneController scene) =>
        Ui.Page(CasualSceneBackgroundController.Build(), BattleRoyaleViewController.Build(out scene.m_viewController));
}
