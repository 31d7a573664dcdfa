/*
 * Keeps the frame around the pots in step with the visit. Setup stores the view controller, fills
 * the title and counters and starts the timer; clicks and queries then pass through that
 * controller. The planting, watering and claim methods come in pairs: the start of a sequence
 * locks the feed button and its end unlocks it. The seed and can indicators read their numbers
 * back through this view, so they depend on the controller being set first.
 */
using State = Plinkset.Game.Events.Gardening.Screens.GardeningSceneController.EventState;

namespace Plinkset.Game.Events.Gardening.Screens;

/// <summary>The garden's frame: title, countdown, the two counters and the gardener's remarks.</summary>
public sealed partial class GardeningView : CasualView
{
    /// <summary>
    /// Shown while the state is Active, when the timer runs to the start of the grace period.
    /// </summary>
    public const string HUD_TIMER_GRACE_PERIOD_PREFIX = "Event ends in:";
    /// <summary>
    /// Shown in every state but Active, when the timer runs to the event's end.
    /// </summary>
    public const string HUD_TIMER_PREFIX = "Grace period ends in:";
    public const string HUD_TIMER_END_STRING = "Event complete!";

    private GardeningViewController m_viewController = null!;

    public void Setup(GardeningViewController controller)
    {
        // Set first, since the indicators' Setup calls below ask this view for quantities and feed
        // state, which it reads from the controller.
        m_viewController = controller;
        m_titleText.SetText(controller.GetEventTitle());
        m_characterSpeechView.Initialize(null);
        m_characterSpeechView.Node.Active = false;
        m_seedIndicator.Initialize(this);
        m_seedIndicator.Setup(this);
        m_wateringCanIndicator.Initialize(this);
        m_wateringCanIndicator.Setup(this);
        // The counters come and go with the view.
        foreach (var item in new CasualViewItem[] { m_seedIndicator, m_wateringCanIndicator })
        {
            // Guards against adding an indicator twice if Setup runs again on the same view.
            if (!m_childItems.Contains(item))
                m_childItems.Add(item);
        }
        UpdateTimer(GetEventState());
    }

    private void UpdateTimer(State state)
    {
        // Picks the target time along with the text, so a state change needs a fresh Initialize of
        // the timer and not just a new prefix.
        if (state == State.Active)
            m_hudTimer.Initialize(m_viewController.GetGracePeriodStartTime(), true, HUD_TIMER_GRACE_PERIOD_PREFIX, "");
        else
            m_hudTimer.Initialize(m_viewController.GetEventEndTime(), true, HUD_TIMER_PREFIX, HUD_TIMER_END_STRING);
    }

    public void OnBackClick() => m_viewController.OnBackClick();

    public void OnHelpClick() => m_viewController.OnHelpClick();

    public void OnWateringCanIndicatorClick() => m_viewController.OnWateringCanIndicatorClick();

    public void PlantSeed()
    {
        // The event has already taken the seed, so the counter shows the lower number at once,
        // before the planting animation ends.
        m_seedIndicator.UpdateSeedQuantity(true);
        m_wateringCanIndicator.UpdateButtonState(false);
    }

    public void OnPlantSeedComplete() => m_wateringCanIndicator.UpdateButtonState(true);

    public void FeedPot()
    {
        m_wateringCanIndicator.UpdateCanQuantityText();
        m_wateringCanIndicator.UpdateButtonState(false);
    }

    public void OnFeedPotComplete()
    {
        // Several pots can be watered at the same time; the button stays locked until the last one
        // is done.
        if (!m_viewController.IsPotBeingFed())
            m_wateringCanIndicator.UpdateButtonState(true);
    }

    public void ClaimFlower() => m_wateringCanIndicator.UpdateButtonState(false);

    public void OnFlowerRewardScreenHidden() => m_wateringCanIndicator.UpdateButtonState(true);

    /// <summary>
    /// Shows the gardener's remark and calls onHidden once it is gone. The node is switched on
    /// before Show and off again before the callback, so the speech is out of the way when the
    /// reward screen opens.
    /// </summary>
    public void ShowCharacterSpeechView(Action onHidden)
    {
        m_characterSpeechView.Node.Active = true;
        m_characterSpeechView.Setup(
            m_viewController.GetCharacterSpritePath(),
            () =>
            {
                m_characterSpeechView.Node.Active = false;
                onHidden();
            }
        );
        m_characterSpeechView.Show();
    }

    public void OnEventStateChange(State eventState)
    {
        // While the story or the help still covers the garden the frame is not set up; it reads the state when it is.
        if (m_viewController is null)
            return;
        // The sign ignores repeat calls, so going from Grace to Complete leaves it standing.
        if (eventState is State.Grace or State.Complete)
            m_seedIndicator.ShowSeasonOverSign();
        UpdateTimer(eventState);
    }

    public void OnFeedStateChangeComplete() => m_wateringCanIndicator.UpdateButtonState(true);

    public bool IsInFeedState() => m_viewController.IsInFeedState;

    public bool CanFeedPots() => m_viewController.CanFeedPots();

    public State GetEventState() => m_viewController.GetEventState();

    public int GetSeedQuantity() => m_viewController.GetSeedQuantity();

    public int GetMaxSeedQuantity() => m_viewController.GetMaxSeedQuantity();

    public int GetWateringCanQuantity() => m_viewController.GetWateringCanQuantity();
}
