/*
 * Shows the new player's challenge as a prompt until it can be claimed, then as a reward with a
 * claim button. Build lays the two panels over each other; OnStart gives both cyclers the rewards
 * and calls UpdateBanner, which picks the panel. A claim runs from OnClaimButtonClick, through the
 * reward screen if there is something to show, to OnClaimed, which refreshes the banner or ends
 * it.
 */
using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Lobby.Screens.Popups;

namespace Plinkset.Game.Lobby.Screens.Hud;

/// <summary>The new player's current challenge, and the button that claims its reward.</summary>
public sealed class LobbyFTUEBannerViewItem(LobbyView lobbyView) : Behaviour
{
    private Node m_promptPanel = null!;
    private PXText m_promptSubtitle = null!;
    private PXText m_promptDescription = null!;
    private ItemCycler m_promptItemCycler = null!;
    private Node m_rewardPanel = null!;
    private PXText m_rewardSubtitle = null!;
    private ItemCycler m_rewardItemCycler = null!;
    private Node m_rewardClaimButton = null!;

    /// <summary>
    /// The challenge's state is read here afresh each time and not stored in the banner, so
    /// UpdateBanner must be called for a change to show.
    /// </summary>
    private static CustomLobbyFTUE FirstTime => Plinkset.Get().m_customLobbyFTUE;

    public static Node Build(LobbyView lobbyView)
    {
        var view = new LobbyFTUEBannerViewItem(lobbyView);
        // Both panels sit in one frame; the challenge's state picks the one that shows.
        var prompt = Ui.Row(
                Space.Medium,
                Ui.Column(
                    Space.None,
                    Kit.Number(size: 26).Into(out view.m_promptSubtitle),
                    Kit.Body(size: 18).Into(out view.m_promptDescription)
                ),
                ItemCycler.Build(42).Into(out view.m_promptItemCycler)
            )
            .Into(out view.m_promptPanel);
        // Starts hidden, so the prompt is what shows until UpdateBanner has read the state.
        var reward = Ui.Row(
                Space.Medium,
                Kit.Number(size: 26).Into(out view.m_rewardSubtitle),
                ItemCycler.Build(42).Into(out view.m_rewardItemCycler),
                Kit.Button("PX#Claim", ButtonColor.Green, view.OnClaimButtonClick)
                    .Pulsing()
                    .Into(out view.m_rewardClaimButton)
            )
            .Hidden()
            .Into(out view.m_rewardPanel);
        return Ui.Row(Space.Medium, Kit.Icon("icon/trophy shadow", 60), Ui.Layers(prompt, reward))
            .Padded(Space.Large, 0)
            .High(82)
            .OnSurface(Looks.GoldFrame with { EdgeWidth = 4 })
            .With(view);
    }

    public void UpdateBanner()
    {
        // Without a current challenge the panels and their texts stay as they were.
        if (!FirstTime.AreChallengesActive() || FirstTime.GetCurrentChallenge() is not { } challenge)
            return;
        var isClaimable = FirstTime.IsCurrentChallengeClaimable();
        m_rewardPanel.Active = isClaimable;
        m_promptPanel.Active = !isClaimable;
        if (isClaimable)
        {
            m_rewardSubtitle.SetText(challenge.m_claimText);
            return;
        }
        m_promptSubtitle.SetText(challenge.m_title);
        m_promptDescription.SetText(challenge.m_description);
    }

    public void OnClaimButtonClick()
    {
        // The state may have changed since the panel was drawn, so it is asked again before
        // anything is claimed.
        if (!FirstTime.IsCurrentChallengeClaimable())
            return;
        FirstTime.ClaimCurrentChallenge(out var rewards);
        // With rewards, OnClaimed waits until their screen has hidden. With null or an empty list
        // there is no screen to wait for, so it runs at once.
        if (rewards is { Count: > 0 })
            RewardScreenView.InstantiateWindowView(rewards, onHideComplete: OnClaimed).Show();
        else
            OnClaimed();
    }

    protected override void OnStart()
    {
        var rewards = FirstTime.GetChallengeRewards();
        foreach (var cycler in new[] { m_promptItemCycler, m_rewardItemCycler })
        {
            // Null rewards hide both cyclers, and Initialize is then skipped.
            cycler.Node.Active = rewards is not null;
            if (rewards is not null)
                cycler.Initialize(rewards);
        }
        UpdateBanner();
    }

    private void OnClaimed()
    {
        // Read after the claim, so claiming the last challenge hides the banner and opens the
        // closing window, with no reload of the carousel.
        if (FirstTime.AreChallengesCompleted())
        {
            Node.Active = false;
            FTUECompleteView.Create(lobbyView).Show();
            return;
        }
        lobbyView.m_currentCarouselView.ReloadCarouselFTUE();
        UpdateBanner();
    }
}
