using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Lobby.Screens.Popups;

namespace Plinkset.Game.Lobby.Screens.Hud;

/// <summary>The new player's current challenge, and the button that claims its reward.</summary>
public sealed class LobbyFTUEBannerViewItem(LobbyView lobbyView) : Behaviour
{
    private PXText m_subtitle = null!;
    private PXText m_promptDescription = null!;
    private Node m_rewardClaimButton = null!;

    private static CustomLobbyFTUE FirstTime => Plinkset.Get().m_customLobbyFTUE;

    public static Node Build(LobbyView lobbyView)
    {
        var view = new LobbyFTUEBannerViewItem(lobbyView);
        return Ui.Row(
                Space.Medium,
                Kit.Icon("icon/trophy shadow", 60),
                Ui.Column(
                    Space.None,
                    Kit.Number(size: 26).Into(out view.m_subtitle),
                    Kit.Body(size: 18).Into(out view.m_promptDescription)
                ),
                ItemCycler.Build(42),
                Kit.Button("PX#Claim", ButtonColor.Green, view.OnClaimButtonClick)
                    .Pulsing()
                    .Into(out view.m_rewardClaimButton)
            )
            .Padded(Space.Large, 0)
            .High(82)
            .OnSurface(Looks.GoldFrame with { EdgeWidth = 4 })
            .With(view);
    }

    public void UpdateBanner()
    {
        if (!FirstTime.AreChallengesActive() || FirstTime.GetCurrentChallenge() is not { } challenge)
            return;
        var isClaimable = FirstTime.IsCurrentChallengeClaimable();
        m_rewardClaimButton.Active = isClaimable;
        m_promptDescription.Node.Active = !isClaimable;
        m_subtitle.SetText(isClaimable ? challenge.m_claimText : challenge.m_title);
        m_promptDescription.SetText(challenge.m_description);
    }

    public void OnClaimButtonClick()
    {
        if (!FirstTime.IsCurrentChallengeClaimable())
            return;
        FirstTime.ClaimCurrentChallenge(out var rewards);
        if (rewards is { Count: > 0 })
            RewardScreenView.InstantiateWindowView(rewards, onHideComplete: OnClaimed).Show();
        else
            OnClaimed();
    }

    protected override void OnStart()
    {
        var cycler = Node.Find<ItemCycler>()!;
        var rewards = FirstTime.GetChallengeRewards();
        cycler.Node.Active = rewards is not null;
        if (rewards is not null)
            cycler.Initialize(rewards);
        UpdateBanner();
    }

    private void OnClaimed()
    {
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
