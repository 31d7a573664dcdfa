/*
 * Pairs an ingredient picture with an "x" count, for the stock list, the recipe panel and the
 * crate rewards. The caller decides what the count means, so the tile never reads a quantity
 * itself.
 */
using System.Globalization;

namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>An ingredient's picture with a count under it.</summary>
public sealed class HomeDesignIngredientViewItem : Behaviour
{
    private PXDynamicImage m_ingredientIcon = null!;
    private PXText m_quantityText = null!;

    public static Node Build(out HomeDesignIngredientViewItem item, float size = 56)
    {
        var view = item = new HomeDesignIngredientViewItem();
        return Ui.Column(
                Space.None,
                Kit.Icon("", size).Into(out view.m_ingredientIcon),
                Kit.Number("", 20).Into(out view.m_quantityText)
            )
            .Named("Ingredient")
            .With(view);
    }

    /// <summary>
    /// The amount is the owned stock, a recipe's requirement or a reward, depending on the caller.
    /// A null ingredient passes a null sprite, but the count is still written.
    /// </summary>
    public void Setup(HomeDesignEvent.Ingredient? ingredient, int amount)
    {
        m_ingredientIcon.SetBaseSprite(ingredient?.Image);
        m_quantityText.SetText(string.Format(CultureInfo.InvariantCulture, "x{0}", amount), false);
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}
