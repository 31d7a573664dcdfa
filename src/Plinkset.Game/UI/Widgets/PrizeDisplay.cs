namespace Plinkset.Game.UI.Widgets;

/// <summary>A prize that stands on a progress bar, ticked once it is earned.</summary>
public sealed class PrizeDisplay : Behaviour
{
    private const float UnearnedScale = 0.9f;

    private static readonly Color s_unearnedColor = new(0.7f, 0.7f, 0.7f);

    private PXDynamicImage m_prizeImage = null!;
    private PXText m_prizeValueText = null!;
    private PXText m_prizeSecondaryText = null!;
    private PXText m_prizeTitleText = null!;
    private Node m_prizeCollectedCheckMark = null!;

    public static Node Build()
    {
        var view = new PrizeDisplay();
        return Ui.Box(
                92,
                70,
                Ui.Row(
                        Space.Tiny,
                        Kit.Icon(size: 38).Into(out view.m_prizeImage),
                        Kit.Number("", 22).Into(out view.m_prizeValueText)
                    )
                    .At(Anchor.Top, 0, -5),
                Kit.Amount("icon/star", "", 16).At(Anchor.Bottom, 0, 4).Into(out view.m_prizeSecondaryText),
                Kit.Tag().On(Anchor.Top, 0, 12).Into(out view.m_prizeTitleText),
                Kit.Tick(26).On(Anchor.TopRight, -4, -4).Hidden().Into(out view.m_prizeCollectedCheckMark)
            )
            .OnSurface(Looks.Card)
            .With(view);
    }

    public void SetPrizeState(string image, string value, string secondaryText, string? titleText = null)
    {
        m_prizeImage.SetBaseSprite(image);
        m_prizeValueText.SetText(value);
        m_prizeSecondaryText.SetText(secondaryText);
        m_prizeTitleText.SetText(titleText);
    }

    public void SetPrizeEarned(bool earned)
    {
        m_prizeCollectedCheckMark.Active = earned;
        Node.Scaled(earned ? 1 : UnearnedScale);
        m_prizeImage.image!.Color = earned ? Color.White : s_unearnedColor;
    }
}
