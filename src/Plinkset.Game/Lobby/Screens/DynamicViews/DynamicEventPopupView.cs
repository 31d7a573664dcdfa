/*
 * Holds what the event popups share. A subclass passes its template path, event and asset bundle
 * to Open, which creates the window, has Describe put in the content through Fill, starts the
 * timer and shows it. Build makes the layout and sets the fields that Fill writes to, so it has to
 * run before Setup.
 */
namespace Plinkset.Game.Lobby.Screens.DynamicViews;

/// <summary>What a lobby banner of an event opens first: the event's picture, its time left and the way in.</summary>
public abstract partial class DynamicEventPopupView : WindowController
{
    private PXText m_title = null!;
    private PXText m_message = null!;
    private HudTimer m_timer = null!;
    private Image m_background = null!;
    private Image m_hero = null!;
    /// <summary>
    /// Null until Setup has run; the play button then only closes the popup.
    /// </summary>
    private GameEvent? m_event;

    protected static TView? Open<TView>(string templatePath, GameEvent gameEvent, string bundle)
        where TView : DynamicEventPopupView
    {
        // Without its pictures the popup would be empty; the event fetches them as it gets ready.
        if (!string.IsNullOrEmpty(bundle) && !Plinkset.Get().m_assetController.IsBundleDownloaded(bundle))
            return null;
        var window = InstantiateWindowController<TView>(templatePath);
        window?.Setup(gameEvent);
        window?.Show();
        return window;
    }

    protected void Fill(string title, string message, string background, string hero)
    {
        m_title.SetText(title);
        m_message.SetText(message);
        // The sprites are assigned directly, with no callback to wait for, which is why Open
        // checks the bundle beforehand.
        m_background.Sprite = Art.Load(background);
        m_hero.Sprite = Art.Load(hero);
    }

    /// <summary>
    /// Called from Setup. An override casts the event to its own type and ends in a call to Fill.
    /// </summary>
    protected abstract void Describe(GameEvent gameEvent);

    private void Setup(GameEvent gameEvent)
    {
        m_event = gameEvent;
        Describe(gameEvent);
        m_timer.Initialize(gameEvent.End(), true, "Event Ended");
        Setup();
    }

    private void OnPlayClicked()
    {
        Hide();
        var game = Plinkset.Get();
        if (m_event is { } gameEvent)
            game.m_eventsNavigationController.OpenEvent(gameEvent, game.lobbyController.GetLastLobbyScene());
    }

    protected static Node Build(DynamicEventPopupView view, string button)
    {
        view.UseFrame(WindowView.Style.Normal);
        return Ui.Column(
            Space.Medium,
            Kit.Banner("", 44).Into(out view.m_title),
            HudTimer.Build().Into(out view.m_timer),
            Ui.Layers(
                    Kit.Cover(radius: 18).Into(out view.m_background),
                    Kit.Picture("", 200, 200).Into(out view.m_hero)
                )
                .Sized(460, 230),
            Kit.Body().AtMostWide(440).Into(out view.m_message),
            Kit.Button(button, ButtonColor.Green, view.OnPlayClicked).Named("PlayEvent")
        );
    }
}
