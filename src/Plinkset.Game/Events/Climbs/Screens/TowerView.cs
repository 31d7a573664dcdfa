/*
 * Replays how the player's floor changed since the last visit, then settles on the floor where the
 * player now stands. OnInitialized reads the figures from the scene, picks a direction and queues
 * the floors; StartFloorAnimation begins once the overlay has faded. From there callbacks drive
 * the replay: a scroll ends in OnMoveComplete, a floor's progress ends in OnProgressAdded, and
 * that takes the next floor from the pool and scrolls again. When the pool has no floor left,
 * OnSequenceComplete shows the cooldown, the active floor or the rewards. These steps all act on
 * m_currentFloorView.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The tower and its camera, replaying the climb, the fall or the cooldown since the last visit.</summary>
public sealed partial class TowerView : CasualView
{
    public enum Direction
    {
        Down = -1,
        None = 0,
        Up = 1,
    }

    private TowerViewController m_towerViewController = null!;
    private List<Tower.Tier> m_allFloors = [];
    /// <summary>
    /// Set by AddAnimation and not changed afterwards, so it still says Down once a cooldown has
    /// ended. ShowRewardScreen and TryLoopTower rely on that to do nothing after a fall.
    /// </summary>
    private Direction m_currentDirection;
    private int m_lastViewedFloor;
    private int m_currentFloorIndex;
    /// <summary>
    /// Holds OnUpdate back until the replay has finished. A plain climb leaves it false, which does
    /// no harm, because AddAnimation chooses Up only when there is no cooldown to wait for.
    /// </summary>
    private bool m_onAnimationsComplete;
    private TowerFloorView? m_currentFloorView;
    /// <summary>
    /// A snapshot from OnInitialized, which may be older than what the scene now answers. OnUpdate
    /// and OnSavedAnimationComplete clear it.
    /// </summary>
    private bool m_IsOnCooldown;
    /// <summary>
    /// Keeps the replay to one run if OnShowFinished is called again.
    /// </summary>
    private bool m_started;

    public TowerFloorPoolController FloorPool => m_floorPoolController;

    public TowerFloorView? CurrentFloor => m_currentFloorView;

    public Direction CurrentDirection => m_currentDirection;

    private TowerSceneController Scene => m_towerViewController.Scene;

    protected override void OnInitialized()
    {
        if (m_parentController is not TowerViewController controller)
            return;
        // Scene reads through this field, so it must be set before the lines below.
        m_towerViewController = controller;
        m_eventName.SetText(Scene.GetEventName());
        m_detailsViewController.Initialize(this);
        m_nextFloorPrizeViewItem.Initialize(this);
        if (Scene.GetFinalPrize() is { } prize)
            m_finalPrize.Initialize(prize, 1);
        m_timer.Initialize(Scene.GetEventEnd(), true, "Event Ended");
        m_allFloors = Scene.GetAllTiers() ?? [];
        m_lastViewedFloor = Scene.GetLastViewedTierIndex();
        m_currentFloorIndex = Scene.GetCurrentTierIndex();
        m_IsOnCooldown = Scene.IsOnCooldown();

        m_shrubsAnimItem.Initialize(this);
        m_topCloudsAnimItem.Initialize(this);
        foreach (var shrub in m_shrubsSprite)
            shrub.UpdateTiledSprite(Scene.GetTowerBottomSpritePath());
        m_topCloudsSprite.UpdateTiledSprite(Scene.GetTowerTopSpritePath());
        // The height grows with the tower: ten floors put the clouds at 10 * Spacing - 40.
        m_topCloudsAnimItem.Node.At(Anchor.Bottom, 0, TowerFloorPoolController.Spacing * m_allFloors.Count - 40);
        m_towerCamera.Setup(this, Scene.GetHorizonDetailSpritePath(), Scene.GetCloudSpritePath());
        // The camera starts at the last viewed floor, so that floor decides what is visible at
        // first; OnMoveUpdate switches both during the scrolls.
        m_topCloudsAnimItem.Node.Active = Scene.IsTopFloor(m_lastViewedFloor);
        m_shrubsAnimItem.Node.Active = Scene.IsBottomFloor(m_lastViewedFloor);

        var start = m_lastViewedFloor;
        // After a loop the current index no longer marks the end of the climb, so the replay goes
        // to the last floor: with ten floors, end is 9 whatever the current index. TryLoopTower
        // then brings the tower back to floor 0.
        var end = Scene.HasLooped() ? m_allFloors.Count - 1 : m_currentFloorIndex;
        AddAnimation(start, end);
        // The pool gets its floors first and then the range to walk. The first NextFloor call
        // gives the floor on which the view opens; later ones come from OnProgressAdded.
        m_floorPoolController.InstantiateAllFloors(this, controller, m_allFloors, start, m_currentFloorIndex);
        m_floorPoolController.SetNextFloors(start, end);
        m_currentFloorView = m_floorPoolController.NextFloor();
        if (m_currentFloorView is { } floor)
            m_towerCamera.SetPosition(TowerFloorPoolController.PositionOf(floor));
    }

    /// <summary>
    /// A failed tier or a cooldown outranks the indexes, so the direction can be Down even when
    /// start equals end. Otherwise 2 to 5 gives Up, while 4 to 4 or 5 to 2 gives None. It reads
    /// m_IsOnCooldown, which must be set before the call.
    /// </summary>
    private void AddAnimation(int start, int end) =>
        m_currentDirection =
            Scene.HasFailedTier() || m_IsOnCooldown ? Direction.Down
            : start < end ? Direction.Up
            : Direction.None;

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        if (m_started)
            return;
        m_started = true;
        m_detailsViewController.Show();
        tovanAnim.Fade(
            m_overlay,
            0,
            0.3f,
            () =>
            {
                // The view may have gone during the 0.3 seconds of the fade; then neither the
                // sound nor the replay starts.
                if (!Exists)
                    return;
                Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.OnWindowViewShow);
                StartFloorAnimation();
            },
            curveType: TovanAnimEaseType.Linear
        );
    }

    public void OnBackButtonClick() => m_towerViewController.OnBackButtonClick();

    public void OnHelpButtonClick() => m_towerViewController.ShowHelp();

    /// <summary>
    /// The caller chooses the state to show, since during a replay it can differ from the one the
    /// tier itself would suggest.
    /// </summary>
    private void UpdateFloorDetails(Tower.Tier.ProgressState state)
    {
        if (m_currentFloorView is not { } floor)
            return;
        var tier = floor.GetTierData();
        m_detailsViewController.ShowFloorDetails(
            tier,
            Scene.GetObjectiveText(tier),
            Scene.GetRemainingText(tier),
            state
        );
    }

    private void StartFloorAnimation()
    {
        switch (m_currentDirection)
        {
            case Direction.Down:
                Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.TowerFail);
                // The view already stands on the floor where the fall ends, so the walk down is
                // skipped and the final state is shown at once.
                if (m_lastViewedFloor == m_currentFloorIndex)
                {
                    OnSequenceComplete();
                    return;
                }
                // No scroll starts here: the walk down goes on only when OnFallComplete is called.
                m_detailsViewController.ShowTierFailed();
                m_currentFloorView?.PlayNegativeAnimation();
                break;
            case Direction.Up:
                AnimateTowerScroll(OnMoveComplete);
                break;
            default:
                // Nothing has moved. A finished event with no rewards left to show only gets its
                // closing state; otherwise the floor plays its progress, and OnProgressAdded
                // carries on from there.
                if (Scene.IsEventComplete() && Scene.GetFinalizedRewards().Count == 0)
                {
                    m_detailsViewController.ShowEventComplete();
                    m_currentFloorView?.PlayHappyAnimation();
                }
                else if (!m_IsOnCooldown)
                {
                    UpdateFloorDetails(Tower.Tier.ProgressState.Active);
                    m_currentFloorView?.AddProgressToFloor(OnProgressAdded);
                }
                break;
        }
    }

    private void OnMoveComplete()
    {
        if (m_currentFloorView is not { } floor)
            return;
        // On the way down a floor plays no progress: it is locked and the walk goes straight on.
        // The floor where the walk ends is locked for a moment too, until OnSequenceComplete gives
        // it its final state.
        if (m_currentDirection == Direction.Down)
        {
            floor.SetFloorState(Tower.Tier.ProgressState.Locked);
            OnProgressAdded();
            return;
        }
        floor.SetFloorState(Tower.Tier.ProgressState.Active);
        // Progress of 1 or more shows the details as Completed, while 0.6 shows them as Active.
        UpdateFloorDetails(
            floor.GetProgress() >= 1 ? Tower.Tier.ProgressState.Completed : Tower.Tier.ProgressState.Active
        );
        floor.AddProgressToFloor(OnProgressAdded);
    }

    public void OnProgressAdded()
    {
        var left = m_currentFloorView;
        var next = m_floorPoolController.NextFloor();
        if (next is null)
        {
            m_floorPoolController.NextFloor();
            OnSequenceComplete();
            return;
        }
        // Only a floor that has another one after it in the queue is marked Completed here; the
        // last floor of the climb has already returned above.
        if (m_currentDirection == Direction.Up)
        {
            m_detailsViewController.PlayCheckmarkAnimation();
            Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.OnStarEarned);
            left?.SetFloorState(Tower.Tier.ProgressState.Completed);
        }
        // This must change before the scroll starts, because AnimateTowerScroll and OnMoveUpdate
        // take their target from it.
        m_currentFloorView = next;
        AnimateTowerScroll(OnMoveComplete);
    }

    /// <summary>After a fall the tower walks down, floor by floor, to where the player landed.</summary>
    public void OnFallComplete() => OnProgressAdded();

    private void OnSequenceComplete()
    {
        ShowNextFloorPrize();
        if (m_currentDirection == Direction.Down)
        {
            // The cooldown may have run out while the walk down was playing, so the scene is asked
            // again; if it has, the floor opens as active.
            if (m_IsOnCooldown && Scene.IsOnCooldown())
            {
                m_detailsViewController.ShowTierCooldown();
                m_currentFloorView?.SetFloorState(Tower.Tier.ProgressState.Cooldown);
            }
            else
                EnterActiveFloor();
            m_onAnimationsComplete = true;
            return;
        }
        ShowRewardScreen();
        if (Scene.IsBoosterAvailable())
            m_towerViewController.ShowBoosterPopup();
    }

    /// <summary>
    /// Opens the current floor for play without going on with the replay: the null callback keeps
    /// OnProgressAdded from running. The loop passes offerBooster as false, because
    /// OnSequenceComplete makes that offer itself after it has called ShowRewardScreen.
    /// </summary>
    private void EnterActiveFloor(bool offerBooster = true)
    {
        UpdateFloorDetails(Tower.Tier.ProgressState.Active);
        m_currentFloorView?.SetFloorState(Tower.Tier.ProgressState.Active);
        m_currentFloorView?.AddProgressToFloor(null, 0);
        if (offerBooster && Scene.IsBoosterAvailable())
            m_towerViewController.ShowBoosterPopup();
    }

    public void ShowRewardScreen()
    {
        var rewards = Scene.GetFinalizedRewards();
        // A looped tower gets the screen even with an empty reward list, since the screen's
        // callback is what leads to TryLoopTower.
        if ((rewards.Count == 0 && !Scene.HasLooped()) || m_currentDirection == Direction.Down)
            return;
        RewardScreenView
            .InstantiateWindowView(
                rewards,
                ScreenType.Default,
                () =>
                {
                    Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.OnBingoMedalEarned);
                    TryLoopTower();
                }
            )
            .Show();
    }

    private void TryLoopTower()
    {
        if (
            m_currentDirection == Direction.Down
            || m_currentFloorView is not { } floor
            || !Scene.IsTopFloor(floor.GetTierIndex())
        )
            return;
        if (Scene.HasLooped())
        {
            // The floors are reset before floor 0 is fetched. This scroll ends in its own callback
            // rather than in OnMoveComplete, so the queue of floors is not read again.
            m_floorPoolController.ResetFloors(m_allFloors);
            m_detailsViewController.ShowEventComplete();
            m_currentFloorView = m_floorPoolController.GetFloorAtIndex(0);
            AnimateTowerScroll(() =>
            {
                EnterActiveFloor(offerBooster: false);
                m_onAnimationsComplete = true;
            });
        }
        else if (Scene.IsEventComplete())
        {
            floor.PlayHappyAnimation();
            m_detailsViewController.ShowEventComplete();
        }
    }

    /// <summary>
    /// Hides the next floor's prize while the tower moves; ShowNextFloorPrize brings it back at the
    /// end. Without a current floor nothing scrolls and onComplete is not called.
    /// </summary>
    private void AnimateTowerScroll(Action onComplete)
    {
        m_nextFloorPrizeViewItem.Node.Active = false;
        if (m_currentFloorView is { } floor)
            m_towerCamera.AnimatePosition(TowerFloorPoolController.PositionOf(floor), onComplete);
    }

    public void OnMoveUpdate(float progress)
    {
        if (m_currentFloorView is not { } floor)
            return;
        // This is the floor being scrolled to, not the one being left. Clouds and shrubs that do
        // not belong to it go once progress passes 0.2, and those that do appear past 0.7: a climb
        // from the bottom floor to the top one hides the shrubs at 0.5 and shows the clouds at
        // 0.8.
        var index = floor.GetTierIndex();
        if (progress > 0.7f)
        {
            if (!m_topCloudsAnimItem.Node.Active && Scene.IsTopFloor(index))
                m_topCloudsAnimItem.Node.Active = true;
            if (!m_shrubsAnimItem.Node.Active && Scene.IsBottomFloor(index))
                m_shrubsAnimItem.Node.Active = true;
        }
        else if (progress > 0.2f)
        {
            if (m_topCloudsAnimItem.Node.Active && !Scene.IsTopFloor(index))
                m_topCloudsAnimItem.Node.Active = false;
            if (m_shrubsAnimItem.Node.Active && !Scene.IsBottomFloor(index))
                m_shrubsAnimItem.Node.Active = false;
        }
    }

    /// <summary>
    /// Looks one floor above the current one. The row is hidden when there is no such floor or when
    /// that floor has no reward group.
    /// </summary>
    private void ShowNextFloorPrize()
    {
        var above = m_currentFloorView is { } floor ? Scene.GetFloorAtIndex(floor.GetTierIndex() + 1) : null;
        m_nextFloorPrizeViewItem.Node.Active = above?.GetRewardGroup() is not null;
        if (above?.GetRewardGroup() is { } prize)
        {
            m_nextFloorPrize.Initialize(prize, 1);
            m_nextFloorPrizeViewItem.Show();
        }
    }

    /// <summary>
    /// Waits for a cooldown that ends while the screen is open. Both flags are cleared together, so
    /// the floor is opened once and not on every update.
    /// </summary>
    protected override void OnUpdate()
    {
        if (
            !m_onAnimationsComplete
            || !m_IsOnCooldown
            || m_currentFloorView is not { } floor
            || !floor.IsCooldownOver()
        )
            return;
        (m_onAnimationsComplete, m_IsOnCooldown) = (false, false);
        floor.SetFloorState(Tower.Tier.ProgressState.Active);
        floor.AddProgressToFloor(null, 0);
        UpdateFloorDetails(Tower.Tier.ProgressState.Active);
        if (Scene.IsBoosterAvailable())
            m_towerViewController.ShowBoosterPopup();
    }

    /// <summary>
    /// The tiers and the final prize are fetched again, so that the floors, both prizes and the
    /// details show the state after the purchase.
    /// </summary>
    public void UpdateFloorsOnBoosterPurchase()
    {
        m_allFloors = Scene.GetAllTiers() ?? [];
        m_floorPoolController.UpdateFloorsWithBoosterState(m_allFloors, true);
        if (Scene.GetFinalPrize() is { } prize)
            m_finalPrize.Initialize(prize, 1);
        ShowNextFloorPrize();
        UpdateFloorDetails(Tower.Tier.ProgressState.Active);
    }

    /// <summary>
    /// Unlike the refresh after a purchase, this leaves the next floor's prize and the details as
    /// they are.
    /// </summary>
    public void UpdateFloorsOnFall()
    {
        m_allFloors = Scene.GetAllTiers() ?? [];
        m_floorPoolController.UpdateFloorsWithBoosterState(m_allFloors, false);
        if (Scene.GetFinalPrize() is { } prize)
            m_finalPrize.Initialize(prize, 1);
    }

    /// <summary>
    /// Ends the cooldown on screen: with m_IsOnCooldown false, OnUpdate will not open the floor a
    /// second time.
    /// </summary>
    public void OnSavedAnimationComplete()
    {
        ShowNextFloorPrize();
        UpdateFloorDetails(Tower.Tier.ProgressState.Active);
        m_currentFloorView?.SetFloorState(Tower.Tier.ProgressState.Active);
        m_onAnimationsComplete = true;
        m_IsOnCooldown = false;
    }
}
