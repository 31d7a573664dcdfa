/*
 * Shows a sale's icon beside a translated sentence that carries the sale's name. Build creates the
 * nodes and Setup fills them, so Build comes first.
 */
using System.Globalization;

namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>Names the themed spin sale whose levels raise the bonus, beside its icon.</summary>
public sealed class IAPBonusItemUpgradingEventDescriptionView : Behaviour
{
    public const string m_descriptionLocKey = "iapBonusItemUpgradingEvent_description";
    /// <summary>
    /// The {0} takes the sale's name. A translation under the key above must use no higher
    /// placeholder, or string.Format throws.
    /// </summary>
    private const string DefaultDescription = "Complete Levels in {0} to increase your Store Bonus Rewards!";

    private PXText m_eventDescriptionText = null!;
    private Image m_gamifiedSaleSaleIcon = null!;

    public static Node Build()
    {
        var view = new IAPBonusItemUpgradingEventDescriptionView();
        return Ui.Row(
                Space.Small,
                Kit.Icon(size: 56).Into(out view.m_gamifiedSaleSaleIcon),
                Kit.Body().AtMostWide(460).Into(out view.m_eventDescriptionText)
            )
            .With(view);
    }

    /// <summary>An icon that cannot be loaded is hidden.</summary>
    public void Setup(string hudIconPath, string saleName)
    {
        var description = Plinkset.Get().m_localization.TranslateString(m_descriptionLocKey, DefaultDescription);
        m_eventDescriptionText.SetText(string.Format(CultureInfo.InvariantCulture, description, saleName), false);
        var icon = Art.Load(hudIconPath);
        m_gamifiedSaleSaleIcon.Sprite = icon;
        // Set on each Setup, so an icon hidden by an earlier failed load comes back once a later
        // one succeeds.
        m_gamifiedSaleSaleIcon.Node.Active = icon is not null;
    }
}
