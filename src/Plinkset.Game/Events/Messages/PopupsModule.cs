/*
 * Creates the Popups depot and registers Show, which opens the window named by the popup's own
 * prefab path.
 */
using Plinkset.Game.Lobby.Screens.Popups;

namespace Plinkset.Game.Events.Messages;

public sealed class PopupsModule : GameEventModule<Popups>
{
    public override int Row => 81;

    protected override Popups Create(Plinkset game) => new(game.m_eventKit);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddWindow<RDPopup, Popup>(Show);
    }

    private static void Show(Popup popup)
    {
        var window = WindowController.InstantiateWindowController<BasePopupView>(popup.PrefabPath);
        // A prefab that yields no window is skipped silently.
        window?.Setup(popup);
        window?.Show();
    }
}
