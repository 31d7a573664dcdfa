/*
 * Redeems the current personal goal and reloads the event, at once when nothing was granted and
 * otherwise through the reward window's callback, unless the scene is gone or leaving.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Social.ClubEvents.Screens;

public sealed partial class ClubHarmonyEventSceneController
{
    private void OnGoalClaimClicked()
    {
        if (m_activeEvent is not { } harmony)
            return;
        harmony.RedeemCurrentGoal(out var rewards);
        if (rewards is not { Count: > 0 })
        {
            ReloadEvent();
            return;
        }
        RewardScreenView.InstantiateWindowView(rewards, ScreenType.Default, ReloadEvent).Show();
    }

    private void ReloadEvent()
    {
        if (!Node.Exists || IsExiting)
            return;
        ShowLoading();
        RefreshEvent();
    }
}
