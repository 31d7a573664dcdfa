namespace Plinkset.Game.Lobby.Screens.Rooms;

public sealed partial class StageView
{
    private int m_eventEndTime;

    public StageState currentState { get; private set; }

    private AssetBundleData Bundle => Game.m_assetController.GetBundle(m_stage.assetBundle);

    public bool IsTimerDone() => m_eventEndTime != 0 && Game.GetTime() >= m_eventEndTime;

    public void UpdateStageState()
    {
        // A ready room stays ready until the tile is shown again, and one whose event has ended stays shut; a tap
        // still finds a lock that came later. An ended event shuts its room without saying what would open it.
        var isSettled =
            m_eventEndTime == 0 ? currentState == StageState.Ready : currentState == StageState.Locked && IsTimerDone();
        if (!isSettled)
            SetState(useText: !m_stage.IsStageUnlocked(), DecideState());
        m_Timer.Node.Active = m_eventEndTime != 0 && !IsTimerDone();
        m_stageBoosterIcon.Node.Active = Game.IsOnlineAndTimeValid();
        if (currentState == StageState.Downloading)
            stageDownloadProgress.Fraction = Bundle.downloadProgress;
    }

    private StageState DecideState()
    {
        if (!m_stage.IsStageUnlocked() || IsTimerDone())
            return StageState.Locked;
        if (!string.IsNullOrEmpty(m_stage.assetBundle) && !IsStageBundleValid(m_stage))
            return currentState;
        if (m_stage.IsPackageReady())
            return StageState.Ready;
        return Bundle.status == AssetBundleData.Status.DownloadingFromServer
            ? StageState.Downloading
            : StageState.PendingDownload;
    }

    /// <summary>Draws the lock or the download over the tile as the room stands now, whatever state it was in.</summary>
    public void UpdateStageVisuals()
    {
        // A room whose event has ended stays shut however the player's level moves.
        if (m_stage is null || IsTimerDone())
            return;

        (stageDownloadProgress.Node.Active, m_LockVisibility.Active) = (false, false);
        if (!m_stage.IsStageUnlocked())
            SetLocked(true);
        else if (
            !string.IsNullOrEmpty(m_stage.assetBundle)
            && !m_stage.IsPackageReady()
            && Bundle.status == AssetBundleData.Status.DownloadingFromServer
        )
            SetDownloading();
    }

    public void SetState(bool useText, StageState state)
    {
        if (state == currentState)
            return;

        currentState = state;
        var isLocked = state == StageState.Locked;
        m_frame.Look = isLocked ? Looks.SilverFrame : m_openFrame;
        m_stageIconSprite.image!.Desaturation = isLocked ? 0.6f : 0;
        m_GradientBG?.Desaturation = isLocked ? 0.6f : 0;
        m_LockVisibility.Active = false;
        m_openElements.Active = !isLocked;
        // A room that waits for its download looks ready; its tap starts the download.
        if (state == StageState.Downloading)
            SetDownloading();
        else if (isLocked)
            SetLocked(useText);
        else
            SetReady();
    }

    private void SetReady() => (stageDownloadProgress.Node.Active, m_playButton.Active) = (false, true);

    private void SetDownloading() => (stageDownloadProgress.Node.Active, m_playButton.Active) = (true, false);

    public void SetLocked(bool text)
    {
        m_LockVisibility.Active = true;
        var missing = m_stage.m_unlockValue - Game.stages.GetPostcardStarCountForLobbyKey(m_stage.lobbyKey);
        m_remainingPuzzlesText.SetText($"{missing}");
        m_stageLockImage.SetBaseSprite(RoomLock.IconOf(m_stage));
        m_lockTransform.Position = m_lockHome + (HasFacelift ? m_newLockPosition : Vector2.Zero);

        var showsPuzzleLock = HasFacelift && m_stage.unlockType == RDStage.UnlockType.PostcardStarCount;
        m_legacyLockElements.Active = !showsPuzzleLock && text;
        m_puzzleLockElements.Active = showsPuzzleLock;
        m_LockedLabel.SetText(text ? RoomLock.Describe(m_stage, "VIP Level") : "");
    }
}
