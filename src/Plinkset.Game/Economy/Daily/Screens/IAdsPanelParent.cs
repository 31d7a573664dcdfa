namespace Plinkset.Game.Economy.Daily.Screens;

public interface IAdsPanelParent
{
    /// <summary>The video on offer can no longer be watched.</summary>
    void OnAdsStatusUpdated();
}
