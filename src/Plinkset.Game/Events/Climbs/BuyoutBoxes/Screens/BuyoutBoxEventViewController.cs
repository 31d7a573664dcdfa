/*
 * Stands between the scene controller and the box's two views: taps go up to the scene, and
 * results come back down to the main view or the pull view. Initialize stops early unless the
 * scene has an event, leaving the views null, which is why calls down to them use null checks;
 * calls up to the scene need Initialize to have passed that point. The pull view is not created
 * here but handed in through SetPullView.
 */
using Plinkset.Game.Lobby.Screens.Video;

namespace Plinkset.Game.Events.Climbs.BuyoutBoxes.Screens;

/// <summary>Passes the box's figures to its view and the view's taps to the scene, and runs the pull's show.</summary>
public sealed class BuyoutBoxEventViewController : CasualViewController
{
    private BuyoutBoxEventSceneController m_buyoutBoxSceneController = null!;
    private BuyoutBoxEventMainView? m_mainView;
    private BuyoutBoxEventPrizePullView? m_pullView;
    private bool m_helpViewShown;

    public static Node Build() => Ui.Page().With(new BuyoutBoxEventViewController());

    public BuyoutBoxEventMainView? MainView => m_mainView;

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        if (parentController is not BuyoutBoxEventSceneController { Event: not null } scene)
            return;
        m_buyoutBoxSceneController = scene;
        // A second Initialize keeps the view already loaded and only sets it up again.
        m_mainView ??= LoadMainView(scene.Event.PrefabPath);
        SetupVisualizer(scene, m_mainView);
    }

    private void SetupVisualizer(BuyoutBoxEventSceneController scene, BuyoutBoxEventMainView mainView)
    {
        mainView.Initialize(this, setPreviousView: false);
        mainView.Setup();
        // Looked for only after the main view's Initialize and Setup, so a pull view handed over
        // during those calls is still found. Without one the screen comes up all the same, with a
        // warning.
        if (m_pullView is null)
            Log.Warning("No pull view assigned.");
        m_pullView?.Setup(this);
        mainView.SetupEventCurrencyVis(scene.GetUserEventCurrencyQuantity());
        // Activated last, when the prizes and the currency figure are already in place.
        ActivateView(mainView, setPrevious: false);
    }

    /// <summary>The box's screen in its event's theme; a box that names none, or none that exists, shows the toy box.</summary>
    private BuyoutBoxEventMainView LoadMainView(string templatePath) =>
        (templatePath.Length > 0 ? Templates.Create<BuyoutBoxEventMainView>(templatePath, Node) : null)
        ?? Templates.Create<BuyoutBoxEventMainView>(BuyoutBoxEventMainView.ToyBoxTemplate, Node)!;

    public BuyoutBoxEvent GetActiveEvent() => m_buyoutBoxSceneController.Event!;

    public void SetPullView(BuyoutBoxEventPrizePullView pullView) => m_pullView = pullView;

    public void SetBackgroundMaterial(Material? material) => m_buyoutBoxSceneController.SetBackgroundMaterial(material);

    public void ShowHelpView()
    {
        // One help window at a time; the flag is cleared when the open one hides.
        if (m_helpViewShown)
            return;
        // The video is preferred but needs a connection and valid time; otherwise the help window
        // takes its place. With neither to show, nothing opens and the flag stays clear.
        if (m_buyoutBoxSceneController.GetHelpVideo() is { } video && Game().IsOnlineAndTimeValid())
        {
            m_helpViewShown = true;
            var player = WindowController.InstantiateWindowController<StreamingVideoPopUp>(
                StreamingVideoPopUp.PrefabPath
            );
            player?.Setup(video);
            player?.SetOnHide(() => m_helpViewShown = false);
            player?.Show();
        }
        else if (m_buyoutBoxSceneController.GetHelp() is { } help)
        {
            m_helpViewShown = true;
            var window = HelpWindowController.Create(help);
            window.SetOnHide(() => m_helpViewShown = false);
            window.Show();
            help.SetAsViewed();
        }
    }

    public void OnOpenPrizeBoxPress() => m_buyoutBoxSceneController.OnOpenPrizeBoxPress();

    public void OnOpenPrizeBoxSuccess()
    {
        // The pull is already paid for by now, so the figure shows the new amount as the animation
        // starts.
        m_mainView?.UpdateEventCurrencyVis(m_buyoutBoxSceneController.GetUserEventCurrencyQuantity());
        m_pullView?.PlayPrizePullAnimation();
    }

    public void OnPurchasePrizeBoxPress(int index) => m_buyoutBoxSceneController.OnPurchasePrizeBoxPress(index);

    /// <summary>
    /// Unlike a pull for currency, this leaves the currency figure as it is.
    /// </summary>
    public void OnPurchasePrizeBoxSuccess() => m_pullView?.PlayPrizePullAnimation();

    public void OnPurchasePrizeBoxFail() => m_mainView?.OnPurchasePrizeBoxFail();

    public void OnBoxPullAnimationComplete() => m_buyoutBoxSceneController.OnBoxPullAnimationComplete();

    public void OnRewardScreenClose(List<int> prizeIndicesToUpdate) =>
        m_mainView?.OnRewardScreenClose(prizeIndicesToUpdate);

    public void OnBackButtonPress() => m_buyoutBoxSceneController.HandleBackButtonPress();

    public void OnHelpButtonPress() => ShowHelpView();

    /// <summary>
    /// Either view may be missing if the scene came up without a box, and then there is nothing to
    /// hide.
    /// </summary>
    public void OnSceneExit()
    {
        m_mainView?.Hide();
        m_pullView?.OnSceneExit();
    }
}
