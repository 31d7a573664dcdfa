namespace Plinkset.Game.Store.Screens;

/// <summary>The store windows that are open, at most one of each generation. It lives with the root.</summary>
public sealed class StoreWindows
{
    public UpdatedStoreView? m_ActiveStore { get; set; }

    /// <summary>The tab that the open updated store was opened on.</summary>
    public string m_defaultStore { get; set; } = "";

    public UpgradedStoreView? m_activeStore { get; set; }
}
