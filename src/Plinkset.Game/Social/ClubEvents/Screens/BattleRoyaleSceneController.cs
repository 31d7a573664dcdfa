using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Lobby.Screens.Video;

namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>The club's boss: its health, the healing countdown, the member's attack and the tiers to claim.</summary>
public sealed partial class BattleRoyaleSceneController : EventSceneController
{
    public const string m_kSceneName = "BattleRoyale";
    public const string m_kParamEventRef = "BattleRoyaleEventRef";
    private const float m_healDuration = 5;

    private BattleRoyale? m_battleRoyaleEvent;
    private bool m_initialized;
    private bool m_eventTimerRunning;
    private int m_eventTimerStart;
    private int m_eventTimerEnd;
    private bool m_healerLocked;
    private bool m_hasReceivedData;
    private int m_shownHealth = -1;
    private float m_healBlock;
    private bool m_attacking;
    private bool m_defeatPending;
    private bool m_defeated;
    private HelpWindowController? m_helpPopup;
    private StreamingVideoPopUp? m_videoPopup;
    private readonly TovanImageCacher m_imageCacher = new();

    public static bool Open(BattleRoyale royale, string previousSceneName) =>
        OfflineWarningHelper.RequireOnline()
        && OpenEventScene(m_kSceneName, royale.m_reference, previousSceneName, m_kParamEventRef);

    protected override string EventParameter => m_kParamEventRef;

    protected override GameEvent? ActiveEvent => m_battleRoyaleEvent;

    public override void Initialize()
    {
        base.Initialize();
        if (OpenedEvent<BattleRoyales, BattleRoyale>() is not { } royale)
            return;
        m_battleRoyaleEvent = royale;
        m_initialized = true;
        AnimateToActiveBackground(Art.Load(royale.m_backgroundPath), 0.3f);
        SetupView(royale);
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
        if (IsExiting)
            return;
        ShowDamage();
        // The boss falls once, after the blow that beat it has landed; later refreshes find it fallen.
        if (m_defeatPending && !m_anvil.Active)
        {
            (m_defeatPending, m_defeated) = (false, true);
            ShowDefeat();
        }
        if (m_healBlock > 0 && (m_healBlock -= Clock.Delta) <= 0)
            RefreshAttackContext();
        if (!m_eventTimerRunning)
            return;
        var now = Game.GetTime();
        var span = m_eventTimerEnd - m_eventTimerStart;
        if (now - m_eventTimerStart > span)
        {
            m_eventTimerRunning = false;
            TriggerBossRefresh();
        }
        else
            SetHealProgress(span == 0 ? 0 : Math.Clamp((now - m_eventTimerStart) / (float)span, 0, 1));
    }

    public string GetBossImage() => m_battleRoyaleEvent?.m_bossSprite ?? "";

    public string GetBossMaskImage() => m_battleRoyaleEvent?.m_bossMaskSprite ?? "";

    public string GetBossFrameworkImage() => m_battleRoyaleEvent?.m_bossFrameworkSprite ?? "";

    public string GetBossPilotImage() => m_battleRoyaleEvent?.m_bossPilotSprite ?? "";

    public string GetBossName() => m_battleRoyaleEvent?.m_bossName ?? "";

    public string GetHelpImage() => m_battleRoyaleEvent?.m_helpURL ?? "";

    public string GetAttackButtonText() => m_battleRoyaleEvent?.m_attackButtonText ?? "";

    /// <summary>-1 when the member has never seen the boss.</summary>
    public int GetLastKnownBossHP() => m_battleRoyaleEvent?.GetLastBossHPViewed() ?? -1;

    public float GetLowestRewardEarnedThreshold() => m_battleRoyaleEvent?.GetLastClaimedRewardThreshold() ?? 100;

    public void TriggerBossRefresh() => m_battleRoyaleEvent?.RegenBossHP(OnBossDataRefreshed);

    public void TriggerAttack()
    {
        if (m_battleRoyaleEvent is not { } royale || m_attacking)
            return;
        m_attacking = true;
        PlayAnvilDrop();
        royale.AttackBoss(
            (success, boss) =>
            {
                m_attacking = false;
                OnBossDataRefreshed(success, boss);
            }
        );
    }

    public void ClaimRewards()
    {
        m_battleRoyaleEvent?.CollectRewards(
            (boss, granted) =>
            {
                if (!Node.Exists || granted.Count == 0)
                    return;
                OnBossDataRefreshed(true, boss);
                RewardScreenView.InstantiateWindowView(granted, ScreenType.Default).Show();
            }
        );
    }

    public void OnBossDataRefreshed(bool success, BattleRoyale.BossData bossData)
    {
        if (!Node.Exists || IsExiting || m_battleRoyaleEvent is not { } royale)
            return;
        if (!success)
        {
            HandleBackButtonPress();
            return;
        }
        royale.SetLastBossHPViewed(bossData.m_currentHP);
        BossUpdate(bossData);
        SetTimerData(bossData);
    }

    private void SetTimerData(BattleRoyale.BossData boss)
    {
        if (boss.m_currentHP < 1 || boss.m_minHPReached < 1 || m_battleRoyaleEvent?.CanHeal() != true)
        {
            m_eventTimerRunning = false;
            LockHealTimer();
            return;
        }
        m_eventTimerStart = boss.m_lastTimeHealed;
        m_eventTimerEnd = boss.m_nextRegenTime;
        m_eventTimerRunning = true;
    }

    private void LockHealTimer()
    {
        m_healerLocked = true;
        m_healCountdown.Lock();
    }

    private void SetHealProgress(float fraction)
    {
        if (m_healerLocked)
            return;
        m_healCountdown.SetProgress(fraction, Math.Max(0, m_eventTimerEnd - Game.GetTime()));
    }

    private void BossUpdate(BattleRoyale.BossData boss)
    {
        if (!m_hasReceivedData)
        {
            m_hasReceivedData = true;
            m_silhouette.Node.Active = false;
            m_boss.Active = true;
        }
        // Nothing seen yet reads 0 too (a member who joined mid-iteration); a boss seen beaten never heals.
        if (m_shownHealth > 0 && boss.m_currentHP > m_shownHealth)
        {
            m_healBlock = m_healDuration;
            m_healCountdown.PlayHeal();
        }
        m_shownHealth = boss.m_currentHP;
        m_healthBar.Refresh(boss.m_currentHP, boss.m_maxBossHP);
        m_defeatPending |= boss.m_currentHP < 1 && !m_defeated;
        RefreshRewardPanel(boss);
        RefreshAttackContext();
    }

    private void RefreshAttackContext() =>
        m_attackContext.Refresh(
            m_shownHealth >= 1 && m_healBlock <= 0 && !m_attacking,
            m_battleRoyaleEvent?.GetAttackPoints() ?? 0
        );

    private void RefreshRewardPanel(BattleRoyale.BossData boss)
    {
        if (m_battleRoyaleEvent is not { } royale)
            return;
        var last = GetLowestRewardEarnedThreshold();
        var ratio = boss.m_maxBossHP > 0 ? boss.m_minHPReached / (float)boss.m_maxBossHP : 1;
        m_rewardPanel.Refresh(last, ratio, royale.HasClaimableRewards(boss.m_minHPReached, boss.m_maxBossHP));
    }

    private bool m_isHelpPromptVisible =>
        m_videoPopup is { Exists: true, isHiding: false } || m_helpPopup is { Exists: true, isHiding: false };

    /// <summary>The event's film when it has one, else its help; a second tap closes whichever is open.</summary>
    public void OnHelpButtonClick()
    {
        if (m_isHelpPromptVisible)
        {
            m_videoPopup?.Hide();
            m_helpPopup?.Hide();
            return;
        }
        if (m_battleRoyaleEvent?.m_helpVideo is { } video)
        {
            m_videoPopup = WindowController.InstantiateWindowController<StreamingVideoPopUp>(
                StreamingVideoPopUp.PrefabPath
            );
            m_videoPopup?.Setup(video);
            m_videoPopup?.Show();
        }
        else
            ShowHelpPopup();
    }

    private void ShowHelpPopup()
    {
        m_helpPopup = HelpWindowController.ShowIfClosed(m_battleRoyaleEvent?.GetHelp(), m_helpPopup);
        if (m_helpPopup is not { } popup || GetHelpImage() is not { Length: > 0 } help)
            return;
        var url = help.StartsWith('/') ? Game.BingoEnvironment.serverBaseUrl + help : help;
        // A picture that cannot be had leaves the help as it stands.
        m_imageCacher.DownloadImage(
            url,
            (success, picture) =>
            {
                if (success && picture is not null && popup.Exists)
                    popup.ShowPicture(picture);
            }
        );
    }

    protected override void OnDestroy()
    {
        m_imageCacher.Dispose();
        base.OnDestroy();
    }
}
