namespace Plinkset.Game.Economy.Daily.Screens;

/// <summary>The lobby's cherry pot when there is no dailies window. A tap collects it, or opens its popup.</summary>
public sealed partial class DailyBonusView : Behaviour
{
    private const string tapText = "PX#Tap to Collect!";

    private DailyBonusPopUp? m_popUp;
    private CherryAnimator? cherryAnimator;
    private (int maximumBonus, int availableBonus, int videoBonus, bool connection) m_drawn = (-1, 0, 0, false);

    public enum DailyBonusState
    {
        Collectable,
        Uncollectable,
        Full,
    }

    public DailyBonusState state { get; private set; }

    private static Plinkset Game => Plinkset.Get();

    private static bool UsesPopUp => Game.m_features.GetValue(DailyBonusPopUp.FeatureName);

    public void UpdateDailyBonusView()
    {
        var pot = CherryPot.Data;
        var current = Game.IsOnlineAndTimeValid()
            ? (
                pot.MaximumBonus(),
                Math.Max(0, pot.GetNumberOfCherriesAvailable()),
                Game.m_adConfigs.Get(AdsController.VideoAdRewardsMetaData)?.GetNumberOfViewsLeft() ?? 0,
                true
            )
            : m_drawn with
            {
                connection = false,
            };
        if (current != m_drawn)
        {
            m_drawn = current;
            Redraw();
        }
        if (m_drawn.connection && countdownLabel.Node.Active)
        {
            var left = CherryPot.UntilNextCherry;
            countdownLabel.SetText($"+1 in {(int)left.TotalHours:D1}:{left.Minutes:D2}:{left.Seconds:D2}");
        }
    }

    public bool PopUpActive() => m_popUp is { Exists: true };

    public void OnClick()
    {
        if (!OfflineWarningHelper.RequireOnline() || PopUpActive())
            return;
        if (!UsesPopUp)
        {
            TryRedeemCherries();
            return;
        }
        m_popUp = WindowController.InstantiateWindowController<DailyBonusPopUp>(DailyBonusPopUp.Prefab)!;
        m_popUp.Setup();
        m_popUp.Show();
    }

    public void TryRedeemCherries()
    {
        TooltipObject.Active = false;
        if (CherryPot.Redeem(m_jar.Node))
            UpdateDailyBonusView();
    }

    /// <summary>Flies cherries to the scene's wallet; beyond four, one for every two.</summary>
    public void PlayAnimatedCherries(int cherries)
    {
        if (CasualSceneManager.GetCanvas().Find<StoreIconView>() is not { } wallet)
            return;
        cherryAnimator ??= Templates.Create<CherryAnimator>(CherryAnimator.Prefab, Node)!;
        cherryAnimator.startPoint = m_jar.Node.WorldPosition;
        cherryAnimator.SetAnimationEndLocation(wallet.CherryIcon.WorldPosition - cherryAnimator.startPoint);
        (cherryAnimator.durationOfEachAnimation, cherryAnimator.durationBetweenStartOfAnimations) = (2, 0.1f);
        cherryAnimator.numberOfAnimations = cherries < 5 ? cherries : (cherries - 4) / 2 + 4;
        cherryAnimator.StartAnimations();
    }

    protected override void OnStart()
    {
        UpdateDailyBonusView();
        Invoke(UpdateDailyBonusView, CherryPot.PollSeconds, CherryPot.PollSeconds);
    }

    private void Redraw()
    {
        var (maximum, available, videos, isOnline) = m_drawn;
        var isFull = available > 0 && available == maximum;
        bonusAvailableLabel.SetText($"{available}/{Math.Max(1, maximum)}");
        if (UsesPopUp)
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
            countdownLabel.Node.Active = !isFull;
            if (!isFull)
                m_jar.HasStarburst = fullLabel.Active = TooltipObject.Active = false;
        }
        m_jar.FillTo(available, maximum, state == DailyBonusState.Full && isOnline ? CelebrateFullPot : null);
    }

    private void CelebrateFullPot()
    {
        m_jar.HasStarburst = fullLabel.Active = TooltipObject.Active = true;
        TextHelper.BounceText(bonusAvailableLabel, 0, 0.5f, TovanAnimEaseType.BounceIn, null);
    }
}
