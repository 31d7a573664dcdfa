/*
 * Shares text by putting it on the desktop's clipboard and telling the player so in a dialog.
 */
using Plinkset.Game.Platform.Sharing;

namespace Plinkset.StandIns.Sharing;

public sealed class ClipboardShareSheet : IShareSheet
{
    // The clipboard is the one app there is to choose, and it takes only text.
    public void Share(ShareRequest request, Action<bool>? onComplete) =>
        Host.Current.Post(() =>
        {
            // Anything but plain text, or any file, reports false with no dialog and leaves the
            // clipboard alone.
            if (request.MimeType != "text/plain" || request.FilePath is not null)
            {
                onComplete?.Invoke(false);
                return;
            }
            Host.Current.Desktop.Clipboard = request.Url is null ? request.Text : $"{request.Text} {request.Url}";
            // Success is reported when the dialog is closed, not when the text is copied. The back
            // key counts as OK.
            StandInDialog.Show(
                request.ShowChooser ? request.ChooserTitle : "Share",
                "icon/clipboard",
                "Your message has been copied to the clipboard. Paste it wherever you like.",
                new("OK", () => onComplete?.Invoke(true))
            );
        });
}
