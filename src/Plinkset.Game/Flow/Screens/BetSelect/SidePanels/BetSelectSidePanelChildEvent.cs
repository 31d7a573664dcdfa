/*
 * Builds and fills the side panel for the event that belongs to the chosen room. Build lays out
 * the nodes and hands their handles to the view through out arguments; Setup reads the event from
 * the controller once and decides which parts show. A tap asks the controller for the event again
 * and opens it, so Setup must have stored the controller before a tap can be served. Progress of 1
 * or more counts as complete, and then the complete sign takes the place of the reward, the
 * description and the meter.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Flow.Screens.BetSelect.SidePanels;

/// <summary>The event that runs inside the room, with its next reward. A tap opens it.</summary>
public sealed class BetSelectSidePanelChildEvent : Behaviour
{
    private Surface m_fancyFrame = null!;
    private Node m_notification = null!;
    private PXText m_eventName = null!;
    private PXDynamicImage m_eventIcon = null!;
    private Node m_rewardContainer = null!;
    private PXText m_rewardText = null!;
    private ItemCycler m_cycler = null!;
    private Node m_progressContainer = null!;
    private PXText m_descriptionText = null!;
    private Meter m_progress = null!;
    private Node m_completeText = null!;
    private BetSelectSidePanelController m_sidePanelController = null!;

    public static Node Build()
    {
        // The view exists before its nodes, because the click handler and the out arguments below
        // are bound to this one instance.
        var view = new BetSelectSidePanelChildEvent();
        return SidePanel
            .Build(
                view.OnEventPanelButtonClick,
                Kit.Heading(size: 22).Into(out view.m_eventName),
                Kit.Icon(size: 64).Into(out view.m_eventIcon),
                Ui.Column(
                        Space.Tiny,
                        Ui.Row(
                                Space.Small,
                                Kit.Tag().Into(out view.m_rewardText),
                                ItemCycler.Build(44).Into(out view.m_cycler)
                            )
                            .Into(out view.m_rewardContainer),
                        Kit.Caption().Into(out view.m_descriptionText),
                        Kit.ProgressBar(190).Into(out view.m_progress)
                    )
                    .Into(out view.m_progressContainer),
                SidePanel.CompleteSign().Into(out view.m_completeText),
                Kit.Badge().Into(out view.m_notification)
            )
            .Into(out view.m_fancyFrame)
            .With(view);
    }

    public void Setup(BetSelectSidePanelController controller)
    {
        // Stored before the early return, so that a tap can ask the controller even when no event
        // was there at set-up.
        m_sidePanelController = controller;
        if (controller.GetChildEvent() is not { } childEvent)
            return;
        var progress = childEvent.GetEventPanelProgress();
        // Progress is a fraction: 0.99 is still open, 1 is complete.
        var isComplete = progress >= 1;
        m_fancyFrame.Look = SidePanel.FrameOf(isComplete);
        m_notification.Active = !isComplete && childEvent.GetTotalActionsAvailable() > 0;
        // Localised before it is raised, so that the key still matches.
        m_eventName.SetText(LM.Text(childEvent.GetTitle()).ToUpperInvariant(), false);
        var icon = childEvent.GetEventPanelIcon();
        // An empty sprite path hides the icon's node instead of leaving an icon with no picture.
        m_eventIcon.Node.Active = icon.Length > 0;
        m_eventIcon.SetBaseSprite(icon);

        var rewards = childEvent.GetEventPanelRewardGroup();
        // The pattern fails for a null group as well as for an empty one, so the block below has a
        // group to cycle through.
        m_rewardContainer.Active = rewards is { Rewards.Count: > 0 } && !isComplete;
        if (m_rewardContainer.Active)
        {
            m_rewardText.SetText(childEvent.GetEventPanelRewardText(), false);
            m_cycler.Initialize(rewards!, 1);
        }

        var description = childEvent.GetEventPanelDescriptionText();
        m_descriptionText.SetText(description, false);
        m_descriptionText.Node.Active = description.Length > 0 && !isComplete;
        // This column holds the reward row, the description and the meter, so hiding it hides all
        // three.
        m_progressContainer.Active = !isComplete;
        m_progress.Fraction = progress;
        m_progress.Label.Text = childEvent.GetEventPanelProgressText();
        m_completeText.Active = isComplete;
    }

    public void OnEventPanelButtonClick()
    {
        // Only an online player with a valid clock gets through. If the room has no event by then,
        // the tap does nothing.
        if (!Plinkset.Get().IsOnlineAndTimeValid())
            OfflineWarningHelper.ShowInternetRequiredMessage();
        else if (m_sidePanelController.GetChildEvent() is { } childEvent)
            Plinkset.Get().m_eventsNavigationController.OpenEvent(childEvent, FlowScenes.Intro);
    }
}
