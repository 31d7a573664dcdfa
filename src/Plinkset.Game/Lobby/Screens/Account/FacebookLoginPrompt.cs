/*
 * Starts a connection on a click but learns of success by polling: OnUpdate regularly asks the
 * game whether it is connected and then calls onConnect. A connection made in some other way is
 * thus noticed too, and the click's own callback deals only with failure.
 */
namespace Plinkset.Game.Lobby.Screens.Account;

/// <summary>Asks the player to connect the social network, and tells its opener once that has happened.</summary>
public sealed partial class FacebookLoginPrompt : WindowController
{
    public const string PrefabPath = "Prefabs/LobbyView/FacebookLoginPrompt";

    private const float refreshInterval = 2;
    private const float DoubleClickTime = 0.5f;

    private Action? onConnect;
    private float currentRefreshInterval;
    /// <summary>
    /// Negative infinity lets the first click through whatever the clock reads.
    /// </summary>
    private double lastClickedTime = double.NegativeInfinity;

    /// <summary>The caller shows the window, and hides it when it is called back.</summary>
    public static FacebookLoginPrompt CreateWindow(Action? connectCallback)
    {
        var window = InstantiateWindowController<FacebookLoginPrompt>(PrefabPath)!;
        window.Setup(connectCallback);
        return window;
    }

    public void Setup(Action? connectCallback)
    {
        // The callback may be null; OnUpdate then never polls.
        Setup();
        onConnect = connectCallback;
    }

    public void OnClickFacebookConnect()
    {
        if (Clock.Time - lastClickedTime < DoubleClickTime)
            return;
        // Noted before the online check, so offline clicks are held back too: after one at 10.0 a
        // click at 10.3 is ignored, and one at 10.5 counts again.
        lastClickedTime = Clock.Time;
        if (!OfflineWarningHelper.RequireOnline())
            return;
        Plinkset
            .Get()
            .ConnectToFacebook(isConnected =>
            {
                if (!isConnected)
                    OfflineWarningHelper.ShowInternetRequiredMessage();
            });
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The countdown starts at 0, so the first update with a callback already polls.
        if (onConnect is null || (currentRefreshInterval -= Clock.Delta) > 0)
            return;
        currentRefreshInterval = refreshInterval;
        // The callback has to hide the window: as long as updates go on, each poll that finds a
        // connection calls it again.
        if (Plinkset.Get().IsFacebookConnected())
            onConnect();
    }

    [Template(PrefabPath)]
    private static Node Build(FacebookLoginPrompt view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Better together");
        return Ui.Column(
            Space.Large,
            Kit.Hero("icon/people-hugging", 120),
            Kit.Body("PX#Connect your social network account to invite your friends.", 24),
            Kit.Button("PX#Connect", ButtonColor.Green, view.OnClickFacebookConnect).Wide(220).Named("ConnectSocial")
        );
    }
}
