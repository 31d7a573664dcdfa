/*
 * Drives one floor of the tower through its states and passes the owl's animations on to the
 * indicator view. Setup stores the controllers and tier data and dresses the floor, but the state
 * is only applied when the floor shows or SetFloorState is called. For a lost floor,
 * PlayNegativeAnimation starts the sequence; the indicator then calls back into
 * OnSavedAnimationComplete or OnFallAnimationComplete, which set the new state and report to the
 * tower's view. Colours, paths and texts come from the pool controller, so Setup must run before a
 * floor becomes active.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>One floor of the tower: its wallpaper and furniture, its state, and the owl that walks it.</summary>
public sealed partial class TowerFloorView : CasualViewItem
{
    public const float Width = 470;
    public const float Height = 150;

    private static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f, 1);

    private int m_tierIndex;
    private Tower.Tier.ProgressState m_floorState;
    private float m_progressAmount;
    private TowerFloorPoolController m_parentController = null!;
    private TowerViewController m_TowerViewController = null!;
    private Rng m_randValue = null!;
    private Tower.Tier m_floorData = null!;
    /// <summary>
    /// Holds yellow until the first SetWallpaper replaces it with a shade of the wall's colour.
    /// </summary>
    private Color m_floorColor = Yellow;

    /// <summary>
    /// The fields are assigned before the decorations and wallpaper because those steps read the
    /// controller, the tier index and the random source. The first state is only remembered here;
    /// the show hooks apply it.
    /// </summary>
    public void Setup(
        TowerFloorPoolController controller,
        TowerViewController towerViewController,
        Tower.Tier.ProgressState firstState,
        Tower.Tier floorData,
        Rng rand,
        bool booster
    )
    {
        m_floorContainer.Active = true;
        m_indicatorView.Node.Active = false;
        (m_parentController, m_TowerViewController, m_floorData, m_randValue) = (
            controller,
            towerViewController,
            floorData,
            rand
        );
        m_tierIndex = floorData.Number;
        // Tier numbers count from zero, so tier 0 is labelled 1.
        m_floorNumber.SetText((m_tierIndex + 1).AsString(), false);
        m_indicatorView.Setup(this, towerViewController);
        m_indicatorView.SetAppearance(booster);
        m_floorState = firstState;
        // Walls go before floors on purpose of repeatability: both calls draw from the same random
        // source, so swapping them would change the layout that a given seed produces.
        SetDecorations(controller.GetWallDecoPaths(), m_wallDecorations);
        SetDecorations(controller.GetFloorDecoPaths(), m_floorDecorations);
        SetWallpaper();
    }

    // Hidden until it shows, and then in the state that it was set up or left in.
    protected override void OnInitialized() => SetFloorState((Tower.Tier.ProgressState)(-1));

    protected override void OnShowStart(Action? onShowComplete)
    {
        SetFloorState(m_floorState);
        base.OnShowStart(onShowComplete);
    }

    protected override void OnShow(Action? onShowComplete)
    {
        SetFloorState(m_floorState);
        base.OnShow(onShowComplete);
    }

    /// <summary>
    /// Sets the visibility of every state-dependent part anew, so nothing from the previous state
    /// lingers, and then plays the matching clip. The value is stored even when it is the -1 used
    /// for hiding, so a state given to Setup survives only if OnInitialized has already run. Before
    /// Setup only states other than Active work, since Active asks the controller about the time
    /// lock.
    /// </summary>
    public void SetFloorState(Tower.Tier.ProgressState state)
    {
        m_floorState = state;
        m_floorContainer.Active = true;
        m_lockedShade.Active = state == Tower.Tier.ProgressState.Locked;
        m_darkShade.Active = state == Tower.Tier.ProgressState.Cooldown;
        m_check.Active = state == Tower.Tier.ProgressState.Completed;
        m_progressBox.Active = state == Tower.Tier.ProgressState.Active && !m_parentController.IsTowerTimeLocked();
        m_cooldownBox.Active = state == Tower.Tier.ProgressState.Cooldown;
        switch (state)
        {
            case Tower.Tier.ProgressState.Completed:
                m_floorStateController.Play(m_completedStateAnim);
                break;
            // Must stay ahead of the plain Active case, which would otherwise take time-locked
            // floors too. It turns the shade back on, because the assignment above has just
            // cleared it for any state but Cooldown.
            case Tower.Tier.ProgressState.Active when m_parentController.IsTowerTimeLocked():
                m_darkShade.Active = true;
                m_floorStateController.Play(m_darkRoomAnim);
                break;
            case Tower.Tier.ProgressState.Active:
                m_progressText.SetText(m_parentController.GetProgressText(m_floorData), false);
                // The doors show the colours of the neighbouring tiers, so floor 0 asks the
                // controller for index -1 and the top floor for one past the last.
                m_doorInteriorLeft.Color = m_parentController.GetFloorColor(m_tierIndex - 1);
                m_doorInteriorRight.Color = m_parentController.GetFloorColor(m_tierIndex + 1);
                m_floorStateController.Play(m_activeStateAnim);
                break;
            case Tower.Tier.ProgressState.Locked:
                m_floorStateController.Play(m_lockedStateAnim);
                break;
            case Tower.Tier.ProgressState.Cooldown:
                m_cooldownTimer.Initialize(m_parentController.GetCooldownEnd(), true, "");
                m_floorStateController.Play(m_cooldownStateAnim);
                // Runs as soon as the clip has been started, not when it ends, and again each time
                // the cooldown state is applied.
                m_parentController.OnFinalAnimationsComplete();
                break;
            default:
                m_floorContainer.Active = false;
                break;
        }
    }

    /// <summary>
    /// Shuffles the given list in place, so the caller's list is reordered. Slots beyond the end of
    /// the list get no picture.
    /// </summary>
    public void SetDecorations(List<string> decos, List<Image> sprites)
    {
        m_parentController.SeededShuffle(decos);
        for (var k = 0; k < sprites.Count; k++)
        {
            // Brings back slots that an earlier call on the same floor may have hidden.
            sprites[k].Node.Active = true;
            sprites[k].Sprite = k < decos.Count ? Art.Load(decos[k]) : null;
        }
        // Leaves some slots empty for variety. The same index can be drawn twice: draws of 3 and 3
        // hide one slot, not two. The bound check covers a path list that is longer than the slot
        // list.
        var hidden = m_randValue.Range(0, 3);
        for (var n = 0; n < hidden; n++)
            if (m_randValue.Range(0, decos.Count) is var index && index < sprites.Count)
                sprites[index].Node.Active = false;
    }

    public void SetWallpaper()
    {
        var path = m_parentController.GetWallpaperPath(m_tierIndex);
        var back = m_parentController.GetWallBackColor(m_tierIndex);
        m_wallpaperBack.Color = back;
        // The side walls are 20 percent darker than the back wall: a channel of 0.5 becomes 0.4.
        // Alpha is fixed at 1 whatever the back colour has.
        m_floorColor = new(back.R * 0.8f, back.G * 0.8f, back.B * 0.8f, 1);
        foreach (var side in m_wallpaperSides)
            side.Color = m_floorColor;
        foreach (var pattern in m_patternedWallpaper)
            pattern.UpdateTiledSprite(path);
    }

    /// <summary>
    /// Walks to the amount last stored by SetProgress, which is 0 if none was stored.
    /// </summary>
    public void AddProgressToFloor(Action? onComplete) => AddProgressToFloor(onComplete, m_progressAmount);

    public void AddProgressToFloor(Action? onComplete, float progress)
    {
        m_indicatorView.Node.Active = true;
        m_indicatorView.StartAddProgress(m_pointA, m_pointB, progress, onComplete);
    }

    /// <summary>
    /// Darkens the floor without changing m_floorState. What follows is decided by the indicator
    /// when its lose clip ends: the protection popup, or the fall.
    /// </summary>
    public void PlayNegativeAnimation()
    {
        m_floorStateController.Play(m_darkRoomAnim);
        m_darkShade.Active = true;
        m_indicatorView.Node.Active = true;
        m_indicatorView.PlayLoseAnimation();
    }

    public void PlayHappyAnimation()
    {
        m_indicatorView.Node.Active = true;
        m_indicatorView.PlayWinAnimation();
    }

    public void PlaySavedAnimation() => m_indicatorView.PlaySavedAnimation();

    public void PlayFallAnimation() => m_indicatorView.PlayFallAnimation();

    /// <summary>
    /// Two clips start together, the floor's and the owl's. Only the owl's has a completion
    /// callback, and it leads to OnSavedAnimationComplete.
    /// </summary>
    public void OnProtectionPurchaseComplete()
    {
        m_floorStateController.Play(m_SavedAnim);
        m_indicatorView.PlaySavedAnimation();
    }

    public void OnProtectionDecline()
    {
        m_floorStateController.Play(m_FallAnim);
        m_indicatorView.PlayFallAnimation();
    }

    public void OnSavedAnimationComplete()
    {
        SetFloorState(Tower.Tier.ProgressState.Active);
        m_TowerViewController.View.OnSavedAnimationComplete();
    }

    /// <summary>
    /// The floor is locked and the owl hidden before the other floors are updated, and the tower's
    /// view learns last that the fall is over.
    /// </summary>
    public void OnFallAnimationComplete()
    {
        SetFloorState(Tower.Tier.ProgressState.Locked);
        m_indicatorView.Node.Active = false;
        m_TowerViewController.View.UpdateFloorsOnFall();
        m_TowerViewController.View.OnFallComplete();
    }

    /// <summary>
    /// Reads the timer that SetFloorState starts in the cooldown state, so the answer means
    /// something only after that.
    /// </summary>
    public bool IsCooldownOver() => m_cooldownTimer.IsTimerDone();

    public void SetProgress(float progress) => m_progressAmount = progress;

    public float GetProgress() => m_progressAmount;

    public int GetTierIndex() => m_tierIndex;

    public Tower.Tier GetTierData() => m_floorData;

    public Color GetFloorColour() => m_floorColor;

    public Tower.Tier.ProgressState GetState() => m_floorState;

    /// <summary>
    /// Swaps the data and the owl's look only; the progress text keeps its old value until the
    /// active state is applied again.
    /// </summary>
    public void UpdateFloorWithBoosterState(Tower.Tier floorData, bool booster)
    {
        m_floorData = floorData;
        m_indicatorView.SetAppearance(booster);
    }

    public void PlayCompleteSfx() => Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.OnStarEarned);

    public void PlayFailedSfx() => Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.OnStarEarned);
}
