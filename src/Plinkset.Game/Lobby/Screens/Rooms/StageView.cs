using Plinkset.Game.Events.Rooms.Screens;

namespace Plinkset.Game.Lobby.Screens.Rooms;

/// <summary>A room's tile.</summary>
public sealed partial class StageView : LobbyCarouselElement
{
    public const string PUZZLE_FACELIFT_FEATURE_REFERENCE = "puzzle_facelift";

    private const float TapInterval = 0.5f;
    private const float RefreshInterval = 0.5f;
    private const float BlockedTapSeconds = 2;
    public const string RecoveringEarlyAccess = "Please visit the store to restore your Monthly Bonus Stage purchase.";

    private StageViewController m_stageViewController = null!;
    private SeasonalStageEvent? m_activeSeasonalStageEvent;
    private float timeUntilUpdate = RefreshInterval;
    private int currentLevel;
    private bool isUnlocked;
    private TutorialPointerView? m_tutorialPointer;

    public Stage m_stage { get; private set; } = null!;
    public string stageKey => m_stage.reference;

    private static Plinkset Game => Plinkset.Get();

    // Shared by all tiles, so that two of them cannot open at once.
    private static TapClock Taps => Host.Current.Shared<TapClock>();
    private static bool WasJustTapped => Taps.lastStageClickTime > Clock.Time - TapInterval;

    private bool IsEarlyAccess => m_activeSeasonalStageEvent?.IsEarlyAccessStage(stageKey) == true;

    private static bool HasFacelift => Game.m_features.GetValue(PUZZLE_FACELIFT_FEATURE_REFERENCE);

    /// <summary>Keeps every tile from opening its room for the next two and a half seconds.</summary>
    public static void DisallowTouchForTwoSeconds() => Taps.lastStageClickTime = Clock.Time + BlockedTapSeconds;

    /// <summary>Opens a room from outside the carousel. While the tutorial holds the lobby, no room opens this way.</summary>
    /// <returns>Whether its flow started.</returns>
    /// <param name="fromLobby">Whether the room's intro comes in from the lobby's background.</param>
    public static bool DoOpenStage(Stage stage, bool fromLobby = true, bool lockedOverride = false)
    {
        if (!Game.lobbyController.AllowsNavigation())
            return false;
        if (lockedOverride || !stage.IsStageUnlocked())
        {
            StageDoor.ShowStageLockedAlert(stage);
            return false;
        }
        if (stage.IsReady())
        {
            StageDoor.Enter(stage, fromLobby);
            return true;
        }

        if (Game.IsOnlineAndTimeValid() || stage.IsPackageCached())
            StartDownload(stage);
        else
            OfflineWarningHelper.ShowInternetRequiredMessage();
        return false;
    }

    public static void StartDownload(Stage stage)
    {
        if (IsStageBundleValid(stage))
            Game.m_assetController.DownloadAssetBundle(stage.assetBundle);
    }

    public static bool IsStageBundleValid(Stage stage)
    {
        if (StageViewController.IsStageBundleValid(stage.assetBundle))
            return true;

        Log.Info($"Invalid stage bundle: {stage.assetBundle} for stage {stage.reference}");
        return false;
    }

    public void RemoveArrow()
    {
        m_tutorialPointer?.Cleanup();
        m_tutorialPointer = null;
    }

    public void Initialize(Stage stage, TutorialController? tutorialController, StageViewController stageViewController)
    {
        (m_stage, m_stageViewController) = (stage, stageViewController);
        m_activeSeasonalStageEvent = Game.m_seasons.GetActiveSeason();
        m_stageNameDynamic.SetText(stage.name);
        SetGradient(stage.DynamicColorSecondary, stage.DynamicColorTertiary);
        m_stageIconSprite.SetBaseSprite(stage.StageViewSpritePath);
        if (tutorialController?.PointsAt(stage) == true)
        {
            RemoveArrow();
            // Turned as designed, but nearer the middle: nothing here draws over a later sibling, so the next tile
            // would cover a hand that reached past this one's edge.
            m_tutorialPointer = TutorialPointerView.InstantiatePointer(
                Node,
                new Vector2(Width * 0.15f, -Width * 0.5f),
                45
            );
        }
        SetUpBadges();
        unmergedNotification.Active = false;
        SetUpPuzzles();
        if (!stage.IsPackageReady() && stage.IsPackageCached())
            Game.m_assetController.DownloadAssetBundle(stage.assetBundle);
        currentLevel = Game.GetUserLevel();
        if (isUnlocked = stage.IsStageUnlocked())
            UpdateStageVisuals();
        UpdateStageState();
    }

    public void OnClick()
    {
        if (WasJustTapped)
            return;

        Taps.lastStageClickTime = Clock.Time;
        if (!m_stage.IsStageUnlocked() && StageDoor.IsLobbyOpenFor(m_stage))
        {
            m_lockShake.Play(LockShakeClip);
            Sfx.Play(PXSoundEvents.EventKey.OnStageLocked);
        }
        if (
            StageDoor.IsLobbyOpenFor(m_stage)
            && !IsTimerDone()
            && HasAccess()
            && m_stageViewController.CanOpenStage(m_stage)
        )
            m_stageViewController.OpenStage(m_stage, true);
    }

    // The state is drawn again at the next check; the mark of waiting pieces only at the next set-up.
    protected override void OnEnable() => currentState = StageState.Unknown;

    protected override void OnDisable() => unmergedNotification.Active = false;

    protected override void OnUpdate()
    {
        // Kept drawn within a screen's width beyond either edge, so that a scroll never shows an empty frame.
        var isNearScreen = MathF.Abs(Node.WorldPosition.X) <= Screen.Width * 1.5f;
        if (m_stageRoot.Active != isNearScreen)
            m_stageRoot.Active = isNearScreen;
        if ((timeUntilUpdate -= Clock.Delta) >= 0 && !WasJustTapped)
            return;

        timeUntilUpdate = RefreshInterval;
        // A new level may open the room, or a lost tier close it.
        if (Game.GetUserLevel() != currentLevel)
        {
            currentLevel = Game.GetUserLevel();
            UpdateStageVisuals();
        }
        UpdateStageState();
        if (!isUnlocked && m_stage.IsStageUnlocked())
        {
            isUnlocked = true;
            UpdateStageVisuals();
        }
    }

    private void SetGradient(string first, string second)
    {
        if (m_GradientBG?.Look is Plate gradient && first.Length > 0 && second.Length > 0)
            m_GradientBG.Look = gradient with { Top = first.HexToColor(), Bottom = second.HexToColor() };
    }

    private bool HasAccess()
    {
        if (!IsEarlyAccess)
            return true;

        m_activeSeasonalStageEvent!.CheckForEarlyAccess();
        if (m_activeSeasonalStageEvent.IsEarlyAccessStageAvailable())
            return true;

        if (m_activeSeasonalStageEvent.IsEarlyAccessBeingRecovered())
            GenericWindowView.ShowMessage(RecoveringEarlyAccess);
        else
            SeasonalStageEarlyAccessWindow.Open(m_activeSeasonalStageEvent);
        return false;
    }

    private sealed class TapClock
    {
        public double lastStageClickTime { get; set; } = double.NegativeInfinity;
    }
}
