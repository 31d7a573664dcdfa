/*
 * Gives the shared icon grid a public way to take and clear event icons.
 */
namespace Plinkset.Game.Lobby.Screens.Hud;

public sealed class HudIconGridView : IconGridView
{
    public static Node Create() => new HudIconGridView().Build();

    public void AddHudIcon(PXHudIconView icon) => Add(icon.Node);

    public void ClearHudIcons() => Clear();
}
