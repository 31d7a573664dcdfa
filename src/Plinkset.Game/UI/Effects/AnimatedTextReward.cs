/*
 * InstantiateAnimatedReward fills the template's label and icon and returns the node for the
 * caller to place; FloatAndFadeEngineGui then animates that node and destroys it. Its swell, its
 * drift and the fades of icon and label run side by side, timed as shares of the duration.
 */
using Plinkset.Game.Round.Rooms.Styles;
using static Plinkset.Game.UI.Tweens.TovanAnimEaseType;

namespace Plinkset.Game.UI.Effects;

/// <summary>An icon and an amount that pop up, drift off and are gone.</summary>
public static partial class AnimatedTextReward
{
    public const string TemplatePath = "Prefabs/Rewards/AnimatedTextReward";

    public static Node InstantiateAnimatedReward(
        string? iconPath,
        string text,
        FontSpecifier? fontSpecifier = null,
        bool localized = false
    )
    {
        var node = Templates.Create(TemplatePath)!.Into(out PXText label).Into(out PXDynamicImage icon);
        label.SetText(text, localized);
        fontSpecifier?.ApplyToObjectEngineGui(label.Node);
        label.SetAlignment(TextAlign.Right);
        icon.SetBaseSprite(iconPath);
        return node;
    }

    /// <param name="offset">The local position to end at.</param>
    public static void FloatAndFadeEngineGui(Node obj, Vector2 offset, float duration)
    {
        // With a duration of 2 a beat is 0.3: the swell is over at 0.6, and the drift runs from 1
        // to 2.
        var (anim, peak, beat) = (TovanAnim.Get(), new Vector2(1.15f), duration * 0.15f);
        anim.Sequence(
            0,
            anim.GenerateScale(obj, obj.Scale, peak, beat, curveType: EaseOutCubic),
            anim.GenerateScale(obj, peak, Vector2.One, beat, curveType: EaseInCubic)
        );
        AnimatedText.Drift(obj, offset, duration);

        // The icon's fade ends first and takes the object with it, before the amount has faded far.
        if (obj.Find<Image>() is { } image)
        {
            image.Color = Color.Clear;
            anim.ChangeColor(image, Color.White, beat, FadeIcon, 0, EaseOutCubic);

            // Starts after one beat and ends 0.1 before the duration is over, at 1.9 for a
            // duration of 2. Max keeps the time from going negative when the duration is below
            // about 0.12.
            void FadeIcon() =>
                anim.ChangeColor(
                    image,
                    Color.White.WithAlpha(0),
                    MathF.Max(0, duration * 0.85f - 0.1f),
                    obj.Destroy,
                    0,
                    EaseInExp
                );
        }
        if (obj.Find<Label>() is { } label)
        {
            anim.Fade(label.Node.Faded(0), 1, beat, FadeText, 0, EaseOutCubic);

            // Would end 0.4 after the duration, at 2.4 for a duration of 2. It gets that far only
            // without an icon, and then it is what removes the object.
            void FadeText() => anim.Fade(label.Node, 0, duration * 0.85f + 0.4f, DestroyIfLeft, 0, EaseInExp);
        }

        void DestroyIfLeft()
        {
            // The icon's fade may have destroyed the object already.
            if (obj.Exists)
                obj.Destroy();
        }
    }

    [Template(TemplatePath)]
    private static Node Build() => Kit.Amount(null, size: 30).Floating();
}
