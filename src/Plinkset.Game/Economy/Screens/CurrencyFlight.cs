/*
 * Spawns short-lived copies of a target's sprite in a layer, sends each along a curved path to the
 * target, and destroys it on arrival. Launch converts the world positions into the layer's space,
 * staggers the copies and reports each landing, so a caller can raise a counter step by step.
 * ParticlesFor suggests the count to pass in.
 */
namespace Plinkset.Game.Economy.Screens;

/// <summary>Copies of a counter's icon that swoop into it, one after another.</summary>
public static class CurrencyFlight
{
    /// <summary>
    /// Equals the digits of the largest int. ParticlesFor turns 250 into 3, and zero or less into
    /// 0.
    /// </summary>
    private const int MostParticles = 10;
    private const float FadeInTime = 0.15f;
    private const float StartScatter = 50;
    private const float CurveScatter = 100;

    /// <summary>One for each digit.</summary>
    public static int ParticlesFor(int amount) => amount < 1 ? 0 : Math.Min((int)Math.Log10(amount) + 1, MostParticles);

    /// <param name="from">In the world.</param>
    /// <param name="onLanded">Is told how many have landed.</param>
    public static void Launch(
        Node layer,
        Image target,
        Vector2 from,
        int count,
        float size,
        Action<int>? onLanded = null,
        float seconds = 1
    )
    {
        var tweens = TovanAnim.Get();
        var origin = layer.ToLocal(from);
        var end = layer.ToLocal(target.Node.WorldRect.Center);
        var targetSize = target.Node.Rect.Size;
        // Shrinks a copy to the target's shorter side: size 80 onto a 40 by 60 target ends at
        // scale 0.5.
        var endScale = new Vector2(MathF.Min(targetSize.X, targetSize.Y) / size);
        // Swinging out to the side first reads as a throw; a straight line looks like a slide.
        var swing = origin + new Vector2(MathF.Sign(origin.X - end.X), -0.5f) * CurveScatter;

        for (var i = 0; i < count; i++)
        {
            // Starts spread over half the flight time: four copies in one second leave at 0,
            // 0.125, 0.25 and 0.375. Both values are declared per pass, so each Land reports its
            // own number.
            var (landed, delay) = (i + 1, seconds / 2 * i / count);
            var particle = layer.AddChild(
                Kit.Picture(target.Sprite).Sized(size).Floating().Colored(Color.White.WithAlpha(0))
            );
            var start = origin + Scatter(StartScatter);
            particle.LocalPosition = start;
            tweens.ChangeColor(particle.Graphic, Color.White, FadeInTime, null, delay);
            tweens.Scale(particle, Vector2.One, endScale, seconds, null, delay, TovanAnimEaseType.EaseInCubic);
            tweens.TranslatePathBezier(
                particle,
                start,
                swing + Scatter(CurveScatter),
                end,
                seconds,
                Land,
                delay,
                TovanAnimEaseType.EaseInCubic
            );

            void Land()
            {
                // A layer destroyed in mid-flight ends the reports, so the final count may not
                // arrive.
                if (!layer.Exists)
                    return;
                particle.Destroy();
                onLanded?.Invoke(landed);
            }
        }
    }

    /// <summary>
    /// The square root spreads points evenly over the disc: a draw of 0.25 gives half the radius,
    /// which encloses a quarter of the area.
    /// </summary>
    private static Vector2 Scatter(float radius) =>
        Maths.Direction(Rng.Decor.Range(0f, 360f)) * (radius * MathF.Sqrt(Rng.Decor.Value()));
}
