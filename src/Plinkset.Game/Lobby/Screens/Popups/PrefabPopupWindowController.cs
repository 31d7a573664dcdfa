namespace Plinkset.Game.Lobby.Screens.Popups;

/// <summary>The base of the windows that a <see cref="PrefabPopup"/> can name.</summary>
public class PrefabPopupWindowController : WindowController
{
    public PrefabPopup? m_prefabPopup { get; private set; }

    /// <summary>A set-up window, which the caller shows.</summary>
    public static PrefabPopupWindowController? CreateWindow(PrefabPopup? prefabPopup)
    {
        if (
            prefabPopup is null
            || InstantiateWindowController<PrefabPopupWindowController>(prefabPopup.prefabPath) is not { } window
        )
            return null;
        window.m_prefabPopup = prefabPopup;
        window.Setup();
        return window;
    }
}
