/*
 * Wraps a link in a plain-text request for the device's share sheet, which gets onComplete
 * unchanged.
 */
namespace Plinkset.Game.Platform.Sharing;

public sealed class CasualNativeShare(IShareSheet sheet, string publicInviteURL)
{
    public string m_publicInviteURL { get; set; } = publicInviteURL;

    /// <summary>
    /// The link travels inside the text, after a space, while Url stays null.
    /// </summary>
    public void ShareLink(string body, string linkURL, string subject, Action<bool>? onComplete) =>
        sheet.Share(
            new(
                $"{body} {linkURL}",
                FilePath: null,
                Url: null,
                subject,
                "text/plain",
                ShowChooser: true,
                "Select sharing app"
            ),
            onComplete
        );
}
