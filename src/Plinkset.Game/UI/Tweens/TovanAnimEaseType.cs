/*
 * Names the eases; each value is its curve's index in the TovanAnimEase table, so both lists must
 * keep the same order.
 */
namespace Plinkset.Game.UI.Tweens;

public enum TovanAnimEaseType
{
    Linear,
    EaseInQuad,
    EaseOutQuad,
    EaseInOutQuad,
    BounceOut,
    BounceIn,
    EaseInExp,
    EaseOutExp,
    EaseInOutExp,
    EaseInCubic,
    EaseOutCubic,
    EaseInOutCubic,
    EaseInElastic,
    EaseOutElastic,
    EaseInOutElastic,
    Punch,
    EaseInSin,
    EaseOutSin,
    EaseInOutSin,
    EaseInBack,
    EaseOutBack,
    EaseInOutBack,

    /// <summary>The number of eases; it names none.</summary>
    count,
}
