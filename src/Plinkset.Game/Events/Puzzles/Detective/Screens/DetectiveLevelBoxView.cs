/*
 * Runs one level box from its delayed entrance to its done, open or locked look. Setup hides the
 * content and starts a countdown, OnUpdate ends it, and Spawn shows the content, plays the
 * entrance and calls Refresh. Refresh compares the box's level with the event's current level and
 * picks Complete, Unlock or Lock. Each of these first fetches its reward from the container and
 * hides the content if there is none.
 */
using System.Globalization;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>One inspection of the row: done, open to play, or locked.</summary>
public sealed partial class DetectiveLevelBoxView : CasualViewItem
{
    private const string MoreForFreePlay = "{0} more for free play!";
    private const string PlayButtonName = "PlayInspection";
    private const string LockedButtonName = "LockedInspection";

    private DetectiveLevelBoxContainerView m_parentView = null!;
    private int m_level;
    private bool m_bIsInitialized;
    private float m_delayTime;
    private float m_accumulatedTime;
    private bool m_isDelayed;

    public int Level => m_level;

    /// <summary>
    /// Can be called again for another level: it hides the content and starts the wait anew. The
    /// level is zero-based and may be -1 for the box before the first inspection.
    /// </summary>
    public void Setup(DetectiveLevelBoxContainerView container, int level, float delayTime)
    {
        (m_parentView, m_level, m_delayTime) = (container, level, delayTime);
        m_bIsInitialized = true;
        m_content.Active = false;
        // The background asks this view for the objects, which goes through m_parentView, so the
        // container must be stored first.
        m_levelBackground.Setup(this);
        m_accumulatedTime = 0;
        m_isDelayed = delayTime > 0;
        if (!m_isDelayed)
            Spawn();
    }

    /// <summary>
    /// Adds up frame time until the delay is reached, then clears the flag before Spawn so that the
    /// entrance plays once per Setup.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!m_isDelayed)
            return;
        m_accumulatedTime += Clock.Delta;
        if (m_accumulatedTime < m_delayTime)
            return;
        (m_accumulatedTime, m_isDelayed) = (0, false);
        Spawn();
    }

    public void Spawn()
    {
        // Switched on before Refresh, since Refresh may switch it off again when no reward is
        // found.
        m_content.Active = true;
        m_introAnimation.Play(EntranceClip);
        Refresh();
    }

    /// <summary>
    /// Safe to call on a box that has not been set up, where it does nothing. It never switches the
    /// content on, so a box still waiting for its entrance stays hidden.
    /// </summary>
    public void Refresh()
    {
        if (!m_bIsInitialized)
            return;
        // Level 0 reads "Inspection 1".
        m_levelTitle.SetText("Inspection " + (m_level + 1).AsString(), false);
        var current = m_parentView.GetEventLevel();
        if (m_level < current)
            Complete();
        else if (m_level == current)
            Unlock();
        else
            Lock();
    }

    /// <summary>
    /// Shows the prize as won and removes everything to do with playing. It asks for the previous
    /// level's reward, which fits because the row holds just one box below the current level.
    /// </summary>
    public void Complete()
    {
        if (m_parentView.GetPrevLevelCompletionReward() is not { } reward)
        {
            m_content.Active = false;
            return;
        }
        // Setup comes before the state call here and in Unlock and Lock, because it resets the
        // material and quantity settings that the state may change.
        m_rewardView.Setup(reward);
        m_rewardView.Complete();
        m_playButton.Node.Active = false;
        m_playIcon.Node.Active = false;
        m_playText.Node.Active = false;
        m_lock.Node.Active = false;
    }

    /// <summary>
    /// Open state with three outcomes: enough energy to play, a price to pay instead, or a grey
    /// button showing the cost. A finished event hides the box even if a reward is still returned.
    /// </summary>
    public void Unlock()
    {
        if (m_parentView.IsEventComplete() || m_parentView.GetCurrentLevelCompletionReward() is not { } reward)
        {
            m_content.Active = false;
            return;
        }
        m_rewardView.Setup(reward);
        m_rewardView.Unlock();
        m_playButton.Node.Name = PlayButtonName;
        m_playButton.Node.Active = true;
        // Enabled and green for the first two outcomes; the last branch below overrides it.
        m_playButton.SetState(true, PXButtonColors.Green);
        m_lock.Node.Active = false;
        m_playText.Node.Active = true;
        m_playButtonText.Node.Active = true;
        int energy = m_parentView.GetDetectiveEnergy(),
            cost = m_parentView.GetLevelEnergyCost();
        // With 30 energy and a cost of 50 this reads "20 more for free play!". It is shown only in
        // the branches where energy is short.
        var missing = string.Format(
            CultureInfo.InvariantCulture,
            MoreForFreePlay,
            TextHelper.AddThousandsSeperators(cost - energy)
        );
        // Having exactly the cost is enough. The button then shows the cost beside its energy
        // icon, and the row's icon goes because "Play Now!" names no amount.
        if (energy >= cost)
        {
            m_playButtonIcon.Active = true;
            m_playButtonText.SetText(TextHelper.AddThousandsSeperators(cost), false);
            m_playIcon.Node.Active = false;
            m_playText.SetText("Play Now!", false);
        }
        else if (m_parentView.HasLevelIAP())
        {
            // The button shows a store price here, so its energy icon is hidden; the missing
            // energy moves to the row below the reward.
            m_playButtonIcon.Active = false;
            m_playButtonText.SetText(m_parentView.GetLevelIAPPrice(), false);
            m_playText.SetText(missing, false);
            m_playIcon.Node.Active = true;
        }
        else
        {
            m_playButton.SetState(false, PXButtonColors.Grey);
            m_playButtonIcon.Active = true;
            m_playButtonText.SetText(TextHelper.AddThousandsSeperators(cost), false);
            m_playText.SetText(missing, false);
            m_playIcon.Node.Active = true;
        }
    }

    /// <summary>
    /// Keeps the button visible but grey and disabled, with the lock drawn over it in place of icon
    /// and text.
    /// </summary>
    public void Lock()
    {
        if (m_parentView.GetNextLevelCompletionReward() is not { } reward)
        {
            m_content.Active = false;
            return;
        }
        m_rewardView.Setup(reward);
        m_rewardView.Lock();
        // The button's node name follows the state, so a search for PlayInspection doesn't match a
        // locked box; Unlock sets the name back.
        m_playButton.Node.Name = LockedButtonName;
        m_playButton.Node.Active = true;
        m_playButton.SetState(false, PXButtonColors.Grey);
        m_playButtonIcon.Active = false;
        m_playButtonText.Node.Active = false;
        m_lock.Node.Active = true;
        m_playIcon.Node.Active = false;
        m_playText.Node.Active = false;
    }

    public void OnPlayButtonPress() => m_parentView.OnPlayButtonPress();

    public List<DetectiveEvent.DetectiveObject> GetAllGlobalObjects() => m_parentView.GetAllGlobalObjects();
}
