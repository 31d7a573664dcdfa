using Plinkset.Game.Round.Rooms.Styles;
using static Plinkset.Game.UI.Tweens.TovanAnimEaseType;

namespace Plinkset.Game.UI.Effects;

/// <summary>Words that swell, drift off and are gone.</summary>
public static class AnimatedText
{
    /// <summary>A label outside the tree, for the caller to place.</summary>
    public static Node TextObject(string text, FontSpecifier? fontSpecifier = null)
    {
        var node = Kit.Heading().Named("AnimatedText").Floating().Set<PXText>(label => label.SetText(text, false));
        fontSpecifier?.ApplyToObjectEngineGui(node);
        return node.Styled(style => style with { Align = TextAlign.Center, VerticalAlign = VerticalAlign.Middle });
    }

    /// <param name="offset">The local position to end at.</param>
    public static void FloatAndFade(Node obj, Vector2 offset, float duration)
    {
        var (anim, peak, half) = (TovanAnim.Get(), new Vector2(1.3f), duration / 2);
        anim.Sequence(
            0,
            anim.GenerateScale(obj, obj.Scale, peak, half, curveType: EaseInExp),
            anim.GenerateScale(obj, peak, Vector2.One, half, curveType: EaseInQuad)
        );
        Drift(obj, offset, duration);
        anim.ChangeColor(obj.Find<Label>(), Color.White.WithAlpha(0), duration, obj.Destroy, duration * 0.3f);
    }

    /// <summary>Moves and tilts in the second half of the time.</summary>
    internal static void Drift(Node obj, Vector2 to, float duration)
    {
        TovanAnim.Get().TranslateTo(obj, to, duration / 2, null, duration / 2, EaseInQuad);
        TovanAnim.Get().Rotate(obj, Rng.Decor.Range(-15f, 15f), duration / 2, null, duration / 2, EaseInQuad);
    }
}
