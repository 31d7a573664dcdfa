/*
 * Adds a link button to the alert window when the alert carries a URL, and opens that URL when it
 * is pressed.
 */
namespace Plinkset.Game.Lobby.Screens.Popups;

/// <summary>An alert whose button opens a web page.</summary>
public sealed partial class LinkAlertWindowController : AlertWindowController
{
    public const string TemplatePath = "Prefabs/LobbyView/LinkAlertWindowView";

    protected override bool HasButton => alert.linkUrl.Length > 0;

    public void OnLinkButtonPressed()
    {
        if (alert.linkUrl.Length == 0)
            return;
        Game.m_analyticsAV2.LogLinkOpen(alert.linkUrl);
        // Fills {0} with the escaped user ID, so "a b" becomes "a%20b" and null becomes empty;
        // analytics got the unfilled link.
        NativeUtils.OpenUrl(alert.linkUrl.Replace("{0}", Uri.EscapeDataString(Game.GetUserID() ?? "")));
    }

    [Template(TemplatePath)]
    private static Node Link(LinkAlertWindowController view) => view.Build(view.OnLinkButtonPressed);
}
