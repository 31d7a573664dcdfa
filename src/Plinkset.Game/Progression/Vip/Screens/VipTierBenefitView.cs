/*
 * Holds a text, a check mark and a grey bar in one cell, of which one is shown at a time. Each
 * Setup method chooses its graphic through Show, and SetupAmountText also styles and fills the
 * text. Build chooses none of them, so a cell needs one Setup call, and a later call replaces the
 * earlier choice.
 */
namespace Plinkset.Game.Progression.Vip.Screens;

/// <summary>A cell of the VIP table: what the tier gets of one benefit, or a dash where it gets nothing.</summary>
public sealed class VipTierBenefitView : Behaviour
{
    private PXText m_benefitText = null!;
    private Node m_checkmarkObject = null!;
    private Node m_disabledGraphic = null!;

    public static Node Build()
    {
        var view = new VipTierBenefitView();
        return Ui.Box(
                0,
                48,
                Kit.Number("", 28).Into(out view.m_benefitText),
                Kit.Icon("icon/check-mark-button", 30).Into(out view.m_checkmarkObject),
                Kit.Shape(Looks.Bar(ButtonColor.Grey)).Sized(28, 8).Faded(0.5f).Into(out view.m_disabledGraphic)
            )
            .Growing()
            .With(view);
    }

    /// <summary>
    /// Yes and No are matched exactly, so they must stay the same as the words VipSceneController
    /// writes for perks; any other text, such as 12.5%, gets the large gold style. The opacity is
    /// set on each call, so a cell that read No goes back to 1 with its next text.
    /// </summary>
    public void SetupAmountText(string text)
    {
        Show(m_benefitText.Node);
        // A perk reads Yes or No, which are words rather than amounts.
        m_benefitText
            .Node.Styled(_ =>
                text switch
                {
                    "Yes" => TextStyles.Heading with { Size = 22 },
                    "No" => TextStyles.Heading with { Size = 22, Color = Palette.Lilac },
                    _ => TextStyles.Heading with { Size = 28, Color = Palette.Gold },
                }
            )
            .Faded(text == "No" ? 0.6f : 1);
        m_benefitText.SetText(text);
    }

    public void SetupCheckmark() => Show(m_checkmarkObject);

    public void SetupDisabled() => Show(m_disabledGraphic);

    /// <summary>
    /// Sets all three from one comparison, so the result does not depend on what was visible
    /// before.
    /// </summary>
    private void Show(Node shown)
    {
        m_benefitText.Node.Active = shown == m_benefitText.Node;
        m_checkmarkObject.Active = shown == m_checkmarkObject;
        m_disabledGraphic.Active = shown == m_disabledGraphic;
    }
}
