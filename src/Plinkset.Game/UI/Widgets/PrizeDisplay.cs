namespace Plinkset.Game.UI.Widgets;

/// <summary>A prize that stands on a progress bar, ticked once it is earned.</summary>
public sealed class PrizeDisplay : Behaviour
{
    private PXDynamicImage PrizeImage = null!;
    private PXText PrizeValueText = null!;
    private PXText PrizeSecondaryText = null!;
    private PXText PrizeTitleText = null!;
    private Node PrizeCollectedCheckMark = null!;

    /// <summary>What a prize not yet earned shrinks to and is tinted with; a plain prize unless a template says.</summary>
    public Vector2 m_UnearnedScale { get; init; } = Vector2.One;

    public Color m_UnearnedColor { get; init; } = Color.White;

    public static Node Build()
    {
        var view = new PrizeDisplay { m_UnearnedScale = new(0.9f), m_UnearnedColor = new(0.7f, 0.7f, 0.7f) };
        return Ui.Box(
                92,
                70,
                Ui.Row(
                        Space.Tiny,
                        Kit.Icon(size: 38).Into(out view.PrizeImage),
                        Kit.Number("", 22).Into(out view.PrizeValueText)
                    )
                    .At(Anchor.Top, 0, -5),
                Kit.Amount("icon/star", "", 16).At(Anchor.Bottom, 0, 4).Into(out view.PrizeSecondaryText),
                Kit.Tag().On(Anchor.Top, 0, 12).Into(out view.PrizeTitleText),
                Kit.Tick(26).On(Anchor.TopRight, -4, -4).Hidden().Into(out view.PrizeCollectedCheckMark)
            )
            .OnSurface(Looks.Card)
            .With(view);
    }

    public void SetPrizeState(string image, string value, string secondaryText, string? titleText = null)
    {
        PrizeImage.SetBaseSprite(image);
        PrizeValueText.SetText(value, false);
        PrizeSecondaryText.SetText(secondaryText, false);
        if (!string.IsNullOrEmpty(titleText))
            PrizeTitleText.SetText(titleText);
    }

    /// <summary>Only dims a prize: one earned later keeps its dimmed look and gains the tick.</summary>
    /// <param name="visualizeState">Not read: the state always shows at once.</param>
    public void SetPrizeEarned(bool earned, bool visualizeState)
    {
        PrizeCollectedCheckMark.Active = earned;
        if (earned)
            return;
        Node.Scale = m_UnearnedScale;
        PrizeImage.image!.Color = m_UnearnedColor;
    }
}
