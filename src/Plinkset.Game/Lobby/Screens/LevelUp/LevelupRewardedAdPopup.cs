/*
 * Lists the prizes of a bonus and plays its video on request. Setup must come before Show, as it
 * stores the bonus that ShowAd needs and the action that runs once the window is hidden. A click
 * leads through ShowAd to OnAdFinishied, and from there to a reward window or straight to OnHide.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Lobby.Screens.LevelUp;

/// <summary>Offers a video for a further level-up reward.</summary>
public sealed partial class LevelupRewardedAdPopup : WindowController
{
    public const string windowViewPrefab = "Prefabs/LobbyView/LevelUpRewardedAdPopup";

    private LevelAdBonus m_bonusAd = null!;
    private Node m_prizes = null!;
    private Button m_collectButton = null!;

    public void Setup(LevelAdBonus bonusAd, Action? onWindowComplete)
    {
        Setup();
        m_bonusAd = bonusAd;
        SetOnHidden(onWindowComplete);
        // A bonus without a reward leaves the prize row empty.
        foreach (var prize in bonusAd.Reward?.GetRewards() ?? [])
            m_prizes.AddChild(
                Kit.RewardTile(Plinkset.Get().m_items.Get(prize.ItemName).LargeImage, $"{prize.GetQuantity():n0}", 120)
            );
    }

    public void OnCollectClicked() => ShowAd();

    public void ShowAd()
    {
        // Disabled before anything else, so that a second click can't ask for another video; the
        // button is not enabled again, since the outcomes below lead to hiding the window.
        m_collectButton.Interactable = false;
        if (Plinkset.Get().IsOnlineAndTimeValid())
        {
            m_bonusAd.DisplayAd(OnAdFinishied);
            return;
        }

        OfflineWarningHelper.ShowInternetRequiredMessage();
        OnHide();
    }

    public void OnAdFinishied(bool success, List<FinalizedReward> rewards)
    {
        if (success)
            ShowRewardScreen(rewards);
        else
            OnHide();
    }

    /// <summary>
    /// This popup stays open under the reward window and hides when that one closes, so the
    /// sequence waits until the rewards have been seen.
    /// </summary>
    public void ShowRewardScreen(List<FinalizedReward> rewards) =>
        RewardScreenView.InstantiateWindowView(rewards, ScreenType.VideoAd, OnHide).Show();

    // Hiding hands the sequence on through the on-hidden action.
    public void OnHide() => Hide();

    [Template(windowViewPrefab)]
    private static Node Build(LevelupRewardedAdPopup view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Level-Up Bonus");
        return Ui.Column(
            Space.Large,
            Ui.Row(Space.Huge, Kit.Hero("icon/clapper-board", 120), Ui.Row(Space.Medium).Into(out view.m_prizes)),
            Kit.Body("PX#Watch a short video to collect an extra reward!", 22),
            Kit.Button("PX#Watch", ButtonColor.Green, view.OnCollectClicked).Into(out view.m_collectButton)
        );
    }
}
