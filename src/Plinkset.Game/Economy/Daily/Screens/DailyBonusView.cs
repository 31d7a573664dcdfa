using Plinkset.Game.Lobby.Screens;
using Plinkset.Game.Store.Screens;

namespace Plinkset.Game.Economy.Daily.Screens;

/// <summary>
/// The lobby's cherry pot when there is no dailies window, or the club's daily bonus with its league banner. A tap
/// collects it, or opens the pot's popup.
/// </summary>
public sealed partial class DailyBonusView : Behaviour
{
    private const string tapText = "PX#Tap to Collect!";

    public enum DailyBonusType
    {
        Lobby,
        Club,
    }

    public DailyBonusType bonusType { get; private set; }

    private DailyBonusPopUp? m_popUp;
    private CherryAnimator? cherryAnimator;
    private (int maximumBonus, int availableBonus, int videoBonus, bool connection) m_drawn = (-1, 0, 0, false);

    public enum DailyBonusState
    {
        Collectable,
        Uncollectable,
        Full,
        Offline,
    }

    public DailyBonusState state { get; private set; }

    // Written together by each update, which redraws when any of them changes.
    public int maximumBonus => m_drawn.maximumBonus;
    public int availableBonus => m_drawn.availableBonus;
    public int videoBonus => m_drawn.videoBonus;

    private static Plinkset Game => Plinkset.Get();

    // Read once, at set-up.
    private bool bEnabled;
    private bool bInitialized;
    private LobbySceneController? m_lobbySceneController;

    private static ClubsDailyBonusController ClubBonus => Game.m_clubsDailyBonusController;

    /// <param name="lobbySceneController">The lobby that the pot's popup opens over; the club's widget has none.</param>
    public void Setup(LobbySceneController? lobbySceneController)
    {
        bInitialized = true;
        m_lobbySceneController = lobbySceneController;
        bEnabled = Game.m_features.GetValue(DailyBonusPopUp.FeatureName);
        UpdateDailyBonusView();
    }

    public void UpdateDailyBonusView()
    {
        if (!bInitialized)
            return;
        bool online = Game.IsOnlineAndTimeValid();
        var current = online ? Read() : m_drawn with { connection = false };
        if (current != m_drawn)
        {
            m_drawn = current;
            OnAvailableBonusChanged();
        }
        if (online)
            ShowLeagueBanner();
        if (m_drawn.connection && countdownLabel.Node.Active)
        {
            var (gain, left) =
                bonusType == DailyBonusType.Club
                    ? (ClubBonus.CurrentBonusQuantity(), TimeSpan.FromSeconds(ClubBonus.SecondsUntilNextCollect()))
                    : (1, CherryPot.UntilNextCherry);
            countdownLabel.SetText($"+{gain} in {(int)left.TotalHours:D1}:{left.Minutes:D2}:{left.Seconds:D2}");
        }
    }

    // The club's bonus is all or nothing: the whole of it once the day has turned, and it has no videos.
    private (int, int, int, bool) Read()
    {
        if (bonusType == DailyBonusType.Club)
        {
            int bonus = ClubBonus.CurrentBonusQuantity();
            int available = bonus > 0 ? (ClubBonus.CanCollectBonus() ? bonus : 0) : m_drawn.availableBonus;
            return (bonus, available, 0, true);
        }
        var pot = CherryPot.Data;
        int maximum = pot.MaximumBonus();
        return (
            maximum,
            // A claim time ahead of the clock counts below zero; the widget shows it as empty.
            maximum > 0
                ? Math.Max(0, pot.GetNumberOfCherriesAvailable())
                : m_drawn.availableBonus,
            Game.m_adConfigs.Get(AdsController.VideoAdRewardsMetaData)?.GetNumberOfViewsLeft() ?? m_drawn.videoBonus,
            true
        );
    }

    // The tier that the club's league adds to the bonus, while the club plays in one that pays a daily bonus.
    private void ShowLeagueBanner()
    {
        if (m_leagueIconContainer is null)
            return;
        var league =
            bonusType == DailyBonusType.Club && Game.m_casualClubs.IsMemberOfLeague()
                ? Game.m_leagues.GetCurrentLeague(Social.Leaderboards.EntityType.Club)
                : null;
        var tier = league is { HasDailyBonus: true } ? league.GetCachedTier() : null;
        m_leagueIconContainer.Active = m_leagueBonusContainer!.Active = tier is not null;
        if (tier is null)
            return;
        if (tier.DivisionIconImagePath is { Length: > 0 } icon && icon != m_leagueIcon)
        {
            m_leagueIcon = icon;
            m_leagueDivisionIcon!.SetBaseSprite(icon);
        }
        m_leagueTierNumber!.SetText(tier.GetRomanNumeralText(), false);
        m_leagueBonusText!.SetText($"+{tier.DailyBonus} League Bonus", false);
    }

    public bool PopUpActive() => m_popUp is { Exists: true };

    public void OnClick()
    {
        if (!OfflineWarningHelper.RequireOnline())
            return;
        if (bonusType == DailyBonusType.Club || !bEnabled)
        {
            TryRedeemCherries();
            return;
        }
        if (PopUpActive() || m_lobbySceneController is null)
            return;
        var popUp = WindowController.InstantiateWindowController<DailyBonusPopUp>(DailyBonusPopUp.Prefab)!;
        popUp.OnClose = OnPopUpClose;
        popUp.Setup(this, m_lobbySceneController);
        popUp.Show();
        SetActivePopUp(popUp);
    }

    public void SetActivePopUp(DailyBonusPopUp? popUp) => m_popUp = popUp;

    public void OnPopUpClose()
    {
        if (m_popUp is not null)
            m_popUp.OnClose = null;
        m_popUp = null;
    }

    public void TryRedeemCherries()
    {
        TooltipObject.Active = false;
        int cherries =
            bonusType == DailyBonusType.Club
                ? ClubBonus.CurrentBonusQuantity()
                : CherryPot.Data.GetNumberOfCherriesAvailable();
        if (cherries > 0)
            RedeemCherries(cherries);
    }

    public void RedeemCherries(int cherries)
    {
        if (bonusType == DailyBonusType.Club ? RedeemClubBonus(cherries) : CherryPot.Redeem(m_jar.Node, cherries))
            UpdateDailyBonusView();
    }

    private bool RedeemClubBonus(int cherries)
    {
        if (!ClubBonus.ClaimClubBonus(out var rewards))
            return false;
        // The next claim time is kept on the server, so that another device cannot claim the same day again.
        Game.m_inventory.SendInventory();
        return CherryPot.ShowClaimed(rewards, m_jar.Node, cherries);
    }

    /// <summary>Flies cherries to the scene's wallet; beyond four, one for every two.</summary>
    public void PlayAnimatedCherries(int cherries)
    {
        if (
            CasualSceneManager.GetCanvas().FindAll<StoreIconView>().FirstOrDefault(icon => icon.Node.IsActiveInTree)
            is not { } wallet
        )
            return;
        cherryAnimator ??= Templates.Create<CherryAnimator>(CherryAnimator.Prefab, Node)!;
        cherryAnimator.startPoint = m_jar.Node.WorldPosition;
        cherryAnimator.SetAnimationEndLocation(wallet.CherryIcon.WorldPosition - cherryAnimator.startPoint);
        (cherryAnimator.durationOfEachAnimation, cherryAnimator.durationBetweenStartOfAnimations) = (2, 0.1f);
        cherryAnimator.numberOfAnimations = cherries < 5 ? cherries : (cherries - 4) / 2 + 4;
        cherryAnimator.StartAnimations();
    }

    protected override void OnStart() => Invoke(UpdateDailyBonusView, CherryPot.PollSeconds, CherryPot.PollSeconds);

    private void OnAvailableBonusChanged()
    {
        var (maximum, available, videos, isOnline) = m_drawn;
        var isFull = available > 0 && available == maximum;
        bonusAvailableLabel.SetText($"{available}/{Math.Max(1, maximum)}");
        if (bEnabled)
        {
            state = isOnline && available > 0 ? DailyBonusState.Collectable : DailyBonusState.Uncollectable;
            iconFree.Active =
                isOnline
                && (available > 0 || (videos > 0 && Game.m_adController.CanDisplayAds(AdsController.WatchType.Video)));
            countdownLabel.Node.Active = !iconFree.Active;
            m_jar.HasStarburst = isOnline && isFull;
        }
        else
        {
            state =
                isFull ? DailyBonusState.Full
                : available > 0 ? DailyBonusState.Collectable
                : DailyBonusState.Uncollectable;
            // A pot that grew past full keeps the countdown as the full pot left it.
            if (state != DailyBonusState.Collectable)
                countdownLabel.Node.Active = !isFull;
            if (!isFull)
                m_jar.HasStarburst = fullLabel.Active = false;
            if (state == DailyBonusState.Uncollectable)
                TooltipObject.Active = false;
        }
        m_jar.FillTo(available, maximum, state == DailyBonusState.Full && isOnline ? CelebrateFullPot : null);
    }

    private void CelebrateFullPot()
    {
        m_jar.HasStarburst = fullLabel.Active = TooltipObject.Active = true;
        TextHelper.BounceText(bonusAvailableLabel, 0, 0.5f, TovanAnimEaseType.BounceIn, null);
    }
}
