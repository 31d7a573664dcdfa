/*
 * Selects the path function that TovanAnimBase.SetTraversalMethod stores in traverseFunc.
 */
namespace Plinkset.Game.UI.Tweens;

public enum TovanAnimTraversalType
{
    Linear,
    Bezier,
}
