/*
 * Draws a slice as a disc picture filled clockwise for 1/count of its circle, then rotates it into
 * place. The prize is laid over it, and a transparent overlay of the same shape takes the
 * highlight.
 */
namespace Plinkset.Game.Economy.Spinner.Screens;

/// <summary>One prize's slice of the wheel. Wedge 0 is centred on the top; the others follow anticlockwise.</summary>
public sealed class DailySpinnerWheelWedge : Behaviour
{
    private const float FadeSeconds = 0.5f;

    private static readonly Plate s_disc = new(Color.White) { Radius = Plate.Round };

    private Image m_overlay = null!;

    public static Node Build(int index, int count, ButtonColor color, Reward reward)
    {
        var view = new DailySpinnerWheelWedge();
        var (step, shades) = (360f / count, Palette.Of(color));
        // Up to 10 wedges keep full size; 20 halve it, giving a heading of 22 and an icon of 25.
        // The heading stops shrinking at 16.
        var scale = MathF.Min(1, 10f / count);
        var prize = Ui.Column(
            Space.Tiny,
            Kit.Heading($"{reward.QuantityMin}", MathF.Max(16, 44 * scale)),
            Kit.Icon(Plinkset.Get().m_items.Get(reward.ItemName).SmallImage, 50 * scale)
        );
        // The fill starts at the top and runs clockwise, so the prize turns back half a step to
        // the slice's middle. The outer rotation adds that half step again, which centres wedge 0
        // on the top.
        return Ui.Page(
                Slice(s_disc with { Top = shades.Bottom, Bottom = Color.Lerp(shades.Top, Color.White, 0.6f) }),
                Ui.Page(prize.At(Anchor.Top, 0, -Space.Medium)).Rotated(-step / 2),
                Slice(s_disc).Colored(Color.Clear).Into(out view.m_overlay)
            )
            .Rotated(step * (index + 0.5f))
            .Named($"Wedge_{index}")
            .With(view);

        Node Slice(Plate disc) =>
            Kit.Picture(disc)
                .Fitting(false, false)
                .Fill()
                .Set<Image>(image => (image.FillMethod, image.FillAmount) = (FillMethod.Clockwise, 1f / count));
    }

    /// <summary>A highlighted wedge flashes; any other darkens.</summary>
    public void PlayHighlightAnimation(bool highlighted)
    {
        var (from, to) = highlighted
            ? (Color.White, Color.White.WithAlpha(0))
            : (Color.Black.WithAlpha(0), Color.Black.WithAlpha(0.5f));
        // The white flash fades out entirely, while the darkening stays at half black.
        TovanAnim.Get().ChangeColor(m_overlay, from, to, FadeSeconds);
    }
}
