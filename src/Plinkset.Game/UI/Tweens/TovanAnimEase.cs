/*
 * Maps elapsed time to an eased value. The curves built on a shape divide t by d to get a share u,
 * then scale the shape's result by c and add b. The private shapes are ease-in forms, from which
 * Out and InOut derive the other two. Find turns an ease type into a curve for
 * TovanAnimBase.SetInterpolationMode. The curves do not check d for zero; EaseTime does so before
 * it calls one.
 */
namespace Plinkset.Game.UI.Tweens;

/// <summary>The ease curves. Each gives the value at time t of a change c from b that takes d seconds.</summary>
public static class TovanAnimEase
{
    private const float Overshoot = 1.70158f;
    private const float InOutOvershoot = Overshoot * 1.525f;
    private const float Period = 0.3f;
    private const float InOutPeriod = 0.45f;

    // Indexed by TovanAnimEaseType.
    private static readonly InterpolationFunction[] s_byType =
    [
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
    ];

    /// <summary>
    /// The cast to uint turns a negative value into a huge one, so one comparison rejects both
    /// ends. The table has 22 entries, so count, which is 22, gives null.
    /// </summary>
    public static InterpolationFunction? Find(TovanAnimEaseType type) =>
        (uint)type < s_byType.Length ? s_byType[(int)type] : null;

    /// <summary>
    /// A type outside the table gets EaseInOutBack here, whereas SetInterpolationMode falls back to
    /// Linear.
    /// </summary>
    public static float EaseForType(float t, float b, float c, float d, TovanAnimEaseType type) =>
        (Find(type) ?? EaseInOutBack)(t, b, c, d);

    public static float Linear(float t, float b, float c, float d) => b + c * t / d;

    public static float EaseInQuad(float t, float b, float c, float d) => b + c * Quad(t / d);

    /// <summary>
    /// At half time this is 1 - Quad(0.5), so 0.75 of the change is already made, against 0.25 for
    /// EaseInQuad.
    /// </summary>
    public static float EaseOutQuad(float t, float b, float c, float d) => b + c * Out(Quad, t / d);

    public static float EaseInOutQuad(float t, float b, float c, float d) => b + c * InOut(Quad, t / d);

    public static float BounceIn(float t, float b, float c, float d) => b + c * Bounce(t / d);

    public static float BounceOut(float t, float b, float c, float d) => b + c * Out(Bounce, t / d);

    /// <summary>
    /// Has no entry in the table, so Find does not return it; it can only be called or assigned
    /// directly.
    /// </summary>
    public static float BounceInOut(float t, float b, float c, float d) => b + c * InOut(Bounce, t / d);

    public static float EaseInExp(float t, float b, float c, float d) => b + c * Exp(t / d);

    public static float EaseOutExp(float t, float b, float c, float d) => b + c * Out(Exp, t / d);

    public static float EaseInOutExp(float t, float b, float c, float d) => b + c * InOut(Exp, t / d);

    public static float EaseInCubic(float t, float b, float c, float d) => b + c * Cubic(t / d);

    public static float EaseOutCubic(float t, float b, float c, float d) => b + c * Out(Cubic, t / d);

    public static float EaseInOutCubic(float t, float b, float c, float d) => b + c * InOut(Cubic, t / d);

    public static float EaseInElastic(float t, float b, float c, float d) => b + c * Elastic(t / d, Period);

    public static float EaseOutElastic(float t, float b, float c, float d) =>
        b + c * Out(static u => Elastic(u, Period), t / d);

    public static float EaseInOutElastic(float t, float b, float c, float d) =>
        b + c * InOut(static u => Elastic(u, InOutPeriod), t / d);

    public static float EaseInSin(float t, float b, float c, float d) => b + c * Sin(t / d);

    public static float EaseOutSin(float t, float b, float c, float d) => b + c * Out(Sin, t / d);

    public static float EaseInOutSin(float t, float b, float c, float d) => b + c * InOut(Sin, t / d);

    public static float EaseInBack(float t, float b, float c, float d) => b + c * Back(t / d, Overshoot);

    public static float EaseOutBack(float t, float b, float c, float d) =>
        b + c * Out(static u => Back(u, Overshoot), t / d);

    public static float EaseInOutBack(float t, float b, float c, float d) =>
        b + c * InOut(static u => Back(u, InOutOvershoot), t / d);

    /// <summary>An offset that dies away, so it starts and ends at 0 whatever b is.</summary>
    public static float Punch(float t, float b, float c, float d) =>
        t == 0 || t == d ? 0 : c * MathF.Pow(2, -10 * t / d) * float.SinPi(2 * t / d / Period);

    // Each shape below is the ease-in form from 0 to 1; the other two forms mirror it.
    private static float Out(Func<float, float> shape, float u) => 1 - shape(1 - u);

    /// <summary>
    /// Plays the shape at double speed and half height up to the middle, then its mirror image:
    /// Quad gives 0.125 at u = 0.25 and 0.875 at u = 0.75.
    /// </summary>
    private static float InOut(Func<float, float> shape, float u) =>
        u < 0.5f ? shape(2 * u) / 2 : 1 - shape(2 - 2 * u) / 2;

    private static float Quad(float u) => u * u;

    private static float Cubic(float u) => u * u * u;

    /// <summary>
    /// CosPi multiplies by pi itself, so u / 2 covers a quarter turn and the result runs from 0 to
    /// 1.
    /// </summary>
    private static float Sin(float u) => 1 - float.CosPi(u / 2);

    /// <summary>
    /// The power alone would give about 0.001 at u = 0, so zero is returned there to make the curve
    /// start exactly at its beginning.
    /// </summary>
    private static float Exp(float u) => u == 0 ? 0 : MathF.Pow(2, 10 * (u - 1));

    /// <summary>
    /// Negative while u is between 0 and overshoot / (overshoot + 1), about 0.63 for 1.70158, so
    /// the value first moves away from its goal.
    /// </summary>
    private static float Back(float u, float overshoot) => u * u * ((overshoot + 1) * u - overshoot);

    /// <summary>
    /// Exp makes the swings grow towards the end. The shift of a quarter period puts the sine at -1
    /// when u is 1, so the wave meets the end value; both ends are returned directly, free of
    /// rounding.
    /// </summary>
    private static float Elastic(float u, float period) =>
        u is 0 or 1 ? u : -Exp(u) * float.SinPi(2 * (u - 1 - period / 4) / period);

    private static float Bounce(float u)
    {
        // Measures time back from the end, so the tall last arc comes first in the switch. At u =
        // 0.5 fall is 1.375, and the result is 1 - 0.015625 - 0.75, about 0.234.
        var fall = (1 - u) * 2.75f;
        // Each range is one arc of a parabola, centred on middle. The floors make neighbouring
        // arcs meet at 0: at fall = 1 the first gives 1 - 1 - 0 and the second 1 - 0.25 - 0.75.
        var (middle, floor) = fall switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return 1 - Quad(fall - middle) - floor;
    }
}
