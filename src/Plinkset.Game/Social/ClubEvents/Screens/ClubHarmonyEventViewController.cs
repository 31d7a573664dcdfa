namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>The loading view while the club's state is read, and the event view once it has come.</summary>
public sealed class ClubHarmonyEventViewController : CasualViewController
{
    private CasualView m_loadingView = null!;
    private ClubHarmonyEventView m_eventView = null!;
    private ClubHarmonyEventSceneController m_harmonySceneController = null!;

    internal ClubHarmonyEvent? m_activeEvent => m_harmonySceneController.m_activeEvent;

    public static Node Build(out ClubHarmonyEventViewController controller, out ClubHarmonyEventView view)
    {
        var views = controller = new ClubHarmonyEventViewController();
        var loading = Kit.Busy("PX#Asking your club...")
            .At(Anchor.Center)
            .With(views.m_loadingView = new CasualView { ShowAnimationDuration = 0.2f });
        var body = ClubHarmonyEventView.Build(out views.m_eventView);
        view = views.m_eventView;
        return Ui.Page(loading, body).With(views);
    }

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        m_harmonySceneController = (ClubHarmonyEventSceneController)parentController;
        m_loadingView.Initialize(this);
        m_eventView.Initialize(this);
        // Without an event the views stay unset; the way back still leads out.
        if (m_activeEvent is null)
            return;
        m_eventView.Setup();
        m_loadingView.Show();
    }

    public void OnEventLoaded() => m_loadingView.Hide(() => m_eventView.Show());

    /// <summary>Back to the loading view, which reads the club's state again once it shows.</summary>
    public void RefreshEvent() =>
        m_eventView.Hide(() => m_loadingView.Show(() => m_harmonySceneController.RefreshEvent()));

    public void HandleOnBackButtonPress() => m_harmonySceneController.HandleBackButtonPress();
}
