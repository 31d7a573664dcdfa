/*
 * Opens a store through the lobby controller when ShowStore is called. With useStoreScene set, the
 * store type goes to the scene; otherwise the type picks one of three window calls.
 */
namespace Plinkset.Game.Store.Screens;

/// <summary>Makes a button open a store, as a window over the screen or as the store scene.</summary>
public sealed class QDShowStore : Behaviour
{
    public StoreType storeType { get; set; } = StoreType.Tokens;
    public bool useStoreScene { get; set; }
    public Action? onStoreHidden { get; private set; }

    public void Setup(Action? storeHidden) => onStoreHidden = storeHidden;

    public void ShowStore()
    {
        var lobby = Plinkset.Get().lobbyController;
        if (useStoreScene)
        {
            // Only the store type is passed on here; onStoreHidden is handed over on the window
            // paths alone.
            lobby.ShowStoreScene(storeType);
            return;
        }
        switch (storeType)
        {
            case StoreType.Cash:
                lobby.ShowCashStore(onStoreHidden);
                break;
            case StoreType.Tokens:
                lobby.ShowCherryStore(onStoreHidden, false);
                break;
            // Types other than Cash and Tokens open the general store.
            default:
                lobby.ShowGeneralStore(onStoreHidden);
                break;
        }
    }
}
