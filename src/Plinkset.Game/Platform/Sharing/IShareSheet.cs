namespace Plinkset.Game.Platform.Sharing;

public interface IShareSheet
{
    void Share(ShareRequest request, Action<bool>? onComplete);
}

/// <param name="ShowChooser">Lets the player pick the app, under <paramref name="ChooserTitle"/>.</param>
public sealed record ShareRequest(
    string Text,
    string? FilePath,
    string? Url,
    string Subject,
    string MimeType,
    bool ShowChooser,
    string ChooserTitle
);
