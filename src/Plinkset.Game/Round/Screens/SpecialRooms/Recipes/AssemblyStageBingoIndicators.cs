/*
 * Pulses a bingo lamp as it is filled. SetNextIndicatorFilled takes a lamp from FillNext, grows it
 * to a scale of 1.5, and chains a second tween that brings it back; when FillNext yields no lamp,
 * nothing is animated.
 */
using static Plinkset.Game.UI.Tweens.TovanAnimEaseType;

namespace Plinkset.Game.Round.Screens.SpecialRooms.Recipes;

public sealed class AssemblyStageBingoIndicators : BingoIndicators
{
    private const float FILL_ANIMATION_DURATION = 0.4f;

    private static readonly Vector2 m_fillAnimTargetScale = new(1.5f);

    public static Node Build() => Build(new AssemblyStageBingoIndicators());

    public void SetNextIndicatorFilled()
    {
        if (FillNext() is not { } lamp)
            return;
        // The resting scale is read before the first tween starts, because Settle needs it once
        // the lamp has grown.
        var (anim, rest) = (TovanAnim.Get(), lamp.Scale);
        anim.Scale(lamp, rest, m_fillAnimTargetScale, FILL_ANIMATION_DURATION, Settle, curveType: EaseOutExp);

        void Settle() => anim.Scale(lamp, m_fillAnimTargetScale, rest, FILL_ANIMATION_DURATION, curveType: EaseInExp);
    }
}
