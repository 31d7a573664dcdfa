namespace Plinkset.Game.Platform.Sharing;

public interface IShareSheet
{
    void Share(string text, string subject, Action<bool>? onComplete);
}
