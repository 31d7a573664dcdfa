/*
 * Fills the generic message window with an offer to share, and posts the link when the player
 * accepts. Setup stores the sharable and wires the confirm button to OnPressShare, so it must run
 * before a press can lead to Share.
 */
namespace Plinkset.Game.Lobby.Screens.Feedback;

/// <summary>Offers to post an achievement's link on the social network.</summary>
public sealed partial class ShareWindowView : GenericWindowView
{
    public const string PrefabPath = "Prefabs/Dialogs/ShareWindowView";

    private SharableAction m_sharable = null!;

    public void Setup(SharableAction sharable)
    {
        m_sharable = sharable;
        Setup(
            "PX#Well played!\nWhy not tell your friends?",
            "icon/party-popper",
            showStarburst: true,
            "PX#Share",
            rejectButtonText: "PX#Not now"
        );
        SetConfirmButtonCallback(OnPressShare);
        SetAutoCloseOnReject();
    }

    public void OnPressShare()
    {
        var game = Plinkset.Get();
        // A connected player's link is posted at once. Otherwise posting waits for the connect
        // callback, which may run after Hide; Share needs only m_sharable from this window.
        // Without a connection nothing is posted or logged.
        if (game.IsFacebookConnected())
            Share();
        else
            game.ConnectToFacebook(isConnected =>
            {
                if (isConnected)
                    Share();
            });
        Hide();
    }

    [Template(PrefabPath)]
    private static Node Build(ShareWindowView view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Spread the word");
        return BuildMessage(view);
    }

    private void Share()
    {
        Plinkset.Get().m_facebook.PostShareLink(m_sharable.URL, "", "", null);
        Plinkset.Get().m_analyticsAV2.LogFacebookShare(m_sharable.reference);
    }
}
