using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Flow.Screens.BetSelect.SidePanels;

/// <summary>The event that runs inside the room, with its next reward. A tap opens it.</summary>
public static class BetSelectSidePanelChildEvent
{
    public static Node Build(GameEvent childEvent)
    {
        var isComplete = childEvent.GetEventPanelProgress() >= 1;
        return SidePanel.Build(
            isComplete,
            () => OnEventPanelButtonClick(childEvent),
            Kit.Heading(LM.Text(childEvent.GetTitle()).ToUpperInvariant(), 22),
            childEvent.GetEventPanelIcon() is { Length: > 0 } icon ? Kit.Icon(icon, 64) : null,
            isComplete ? SidePanel.CompleteSign() : Progress(childEvent),
            !isComplete && childEvent.GetTotalActionsAvailable() > 0 ? Kit.Badge() : null
        );
    }

    private static Node Progress(GameEvent childEvent) =>
        Ui.Column(
            Space.Tiny,
            Reward(childEvent),
            childEvent.GetEventPanelDescriptionText() is { Length: > 0 } description ? Kit.Caption(description) : null,
            Kit.ProgressBar(190)
                .Set<Meter>(meter =>
                {
                    meter.Fraction = childEvent.GetEventPanelProgress();
                    meter.Label.Text = childEvent.GetEventPanelProgressText();
                })
        );

    private static Node? Reward(GameEvent childEvent) =>
        childEvent.GetEventPanelRewardGroup() is { Rewards.Count: > 0 } rewards
            ? Ui.Row(
                Space.Small,
                Kit.Tag(childEvent.GetEventPanelRewardText()),
                ItemCycler.Build(44).Set<ItemCycler>(cycler => cycler.Initialize(rewards))
            )
            : null;

    private static void OnEventPanelButtonClick(GameEvent childEvent)
    {
        if (!Plinkset.Get().IsOnlineAndTimeValid())
            OfflineWarningHelper.ShowInternetRequiredMessage();
        else
            Plinkset.Get().m_eventsNavigationController.OpenEvent(childEvent, FlowScenes.Intro);
    }
}
