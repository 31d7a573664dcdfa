using Plinkset.Game.Platform.Sharing;

namespace Plinkset.StandIns.Sharing;

public sealed class ClipboardShareSheet : IShareSheet
{
    public void Share(string text, string subject, Action<bool>? onComplete) =>
        Host.Current.Post(() =>
        {
            Host.Current.Desktop.Clipboard = text;
            StandInDialog.Show(
                "Share",
                "icon/clipboard",
                "Your message has been copied to the clipboard. Paste it wherever you like.",
                new("OK", () => onComplete?.Invoke(true))
            );
        });
}
