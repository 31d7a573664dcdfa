/*
 * Shows a house as sold, not for sale, or for sale with its tier and value. Build creates the sale
 * texts and the sold label as layers on one card, and Setup activates just one of the two. Setup
 * can be called again whenever the house changes.
 */
using System.Globalization;

namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>The sign in front of a house: the tier its furniture reaches and what it is worth, or that it is sold.</summary>
public sealed class HomeDesignRealtorSign : Behaviour
{
    private PXText m_houseTierText = null!;
    private PXText m_houseValueText = null!;
    private Node m_soldContainer = null!;
    private Node m_forSale = null!;
    private HomeDesignHouseView m_parentView = null!;

    public static Node Build()
    {
        var sign = new HomeDesignRealtorSign();
        var forSale = Ui.Column(
                Space.None,
                Kit.Heading("", 18).Into(out sign.m_houseTierText),
                Kit.Number("", 24).Colored(Palette.Gold).Into(out sign.m_houseValueText)
            )
            .Into(out sign.m_forSale);
        var sold = Ui.Row(Space.Tiny, Kit.Icon("icon/key", 26), Kit.Heading("PX#Sold!", 20))
            .Into(out sign.m_soldContainer);
        return Ui.Layers(forSale, sold)
            .Padded(Space.Medium, Space.Tiny)
            .AtLeast(150, 58)
            .OnSurface(Looks.Card)
            .Moved(0, 10)
            .Named("RealtorSign")
            .With(sign);
    }

    public void Setup(HomeDesignHouseView homeDesignHouseView, int tier, int value, bool isSold)
    {
        m_parentView = homeDesignHouseView;
        // Sold takes precedence over tier and value, which are then ignored.
        m_soldContainer.Active = isSold;
        m_forSale.Active = !isSold;
        if (isSold)
            return;
        // A negative tier means the furniture reaches no tier, so the value line is hidden as
        // well.
        if (tier < 0)
        {
            m_houseTierText.SetText("Not For Sale", false);
            m_houseValueText.Node.Active = false;
            return;
        }
        // Tiers count from zero inside the code and from one on the sign: tier 2 with value 12500
        // reads "Tier: 3" and "$12,500".
        m_houseTierText.SetText(string.Format(CultureInfo.InvariantCulture, "Tier: {0}", tier + 1), false);
        m_houseValueText.SetText(string.Format(CultureInfo.InvariantCulture, "${0:N0}", value), false);
        // Needed because an earlier call with a negative tier may have switched the line off.
        m_houseValueText.Node.Active = true;
    }
}
