/*
 * Adapts ObjectSwapView to pictures by passing it their nodes, so index rules and switching are
 * those of the base.
 */
namespace Plinkset.Game.Round.Screens.Effects;

/// <summary>Shows one picture of several.</summary>
public sealed class SpriteSwapView(params Image[] spriteList)
    : ObjectSwapView([.. spriteList.Select(image => image.Node)])
{
    public void SwapImage(int index) => SwapObject(index);
}
