/*
 * Scales a text's node up to BounceScale and then back to the scale it had at the call, each leg
 * taking half the duration. Only the second leg carries onComplete.
 */
namespace Plinkset.Game.Core.Util;

public static partial class TextHelper
{
    /// <summary>
    /// An absolute scale for both axes, not a factor on the node's own.
    /// </summary>
    private const float BounceScale = 1.15f;

    public static void BounceText(
        PXText target,
        float delay,
        float duration,
        TovanAnimEaseType easeType,
        Action? onComplete
    )
    {
        var tweens = CasualGame.Get().m_tovanAnim;
        var (node, rest, peak) = (target.Node, target.Node.Scale, new Vector2(BounceScale));
        tweens.AddAnimation(
            new TovanAnimChain(duration, delay).Append(
                tweens.GenerateScale(node, rest, peak, duration / 2, curveType: easeType),
                tweens.GenerateScale(node, peak, rest, duration / 2, onComplete, curveType: easeType)
            )
        );
    }
}
