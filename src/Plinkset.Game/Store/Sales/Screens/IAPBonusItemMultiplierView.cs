using System.Globalization;

namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>The store event's multiplier, which springs in once the sale's bar has filled.</summary>
public sealed class IAPBonusItemMultiplierView : Behaviour
{
    private Node m_multiplierContainer = null!;
    private PXText m_multiplierText = null!;

    public static Node Build()
    {
        var view = new IAPBonusItemMultiplierView();
        return Ui.Row(
                Space.Small,
                Kit.Heading("PX#Store bonus", 24),
                Kit.Number("", 40).Named("StoreMultiplier").Into(out view.m_multiplierText)
            )
            .Into(out view.m_multiplierContainer)
            .With(view);
    }

    /// <summary>As a decimal number with an "x", such as 1.5x; hidden until shown.</summary>
    public void Setup(float multiplier)
    {
        m_multiplierText.SetText(multiplier.ToString("0.##", CultureInfo.InvariantCulture) + "x", false);
        m_multiplierContainer.Active = false;
    }

    public void Show()
    {
        m_multiplierContainer.Active = true;
        TovanAnim
            .Get()
            .Scale(m_multiplierContainer, Vector2.Zero, Vector2.One, 1, curveType: TovanAnimEaseType.EaseOutElastic);
    }
}
