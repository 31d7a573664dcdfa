/*
 * Gives the shared icon grid a public way to take and clear feature icons.
 */
namespace Plinkset.Game.Lobby.Screens.Hud;

public sealed class FeatureIconLayoutView : IconGridView
{
    public static Node Create() => new FeatureIconLayoutView().Build();

    public void AddIcon(FeatureIconView icon) => Add(icon.Node);

    public void ClearIcons() => Clear();
}
