/*
 * Lays out a fixed number of ingredient tiles and fills them from one slice of a crate's rewards.
 * Build decides how many tiles exist, and Setup then shows or hides them to fit the list, so a row
 * can be set up again without rebuilding.
 */
namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>One row of what the crates held.</summary>
public sealed class HomeDesignIngredientRewardRow : Behaviour
{
    private readonly List<HomeDesignIngredientViewItem> m_ingredients = [];
    private HomeDesignCrateRewardView m_parentView = null!;

    public static Node Build(int items)
    {
        var row = new HomeDesignIngredientRewardRow();
        var node = Ui.Row(Space.Large);
        for (var i = 0; i < items; i++)
        {
            node.AddChild(HomeDesignIngredientViewItem.Build(out var item, 72));
            row.m_ingredients.Add(item);
        }
        return node.Named("RewardRow").With(row);
    }

    public void Setup(
        HomeDesignCrateRewardView parent,
        List<KeyValuePair<RDHomeDesignData.IngredientID, int>>? ingredients
    )
    {
        m_parentView = parent;
        // A null list hides the whole row, while an empty one keeps the row active with its tiles
        // hidden.
        Node.Active = ingredients is not null;
        if (ingredients is null)
            return;
        for (var i = 0; i < m_ingredients.Count; i++)
        {
            if (i < ingredients.Count)
            {
                // The pair's key is looked up through the parent for the picture, and its value is
                // the amount shown.
                m_ingredients[i].Setup(parent.GetIngredient(ingredients[i].Key), ingredients[i].Value);
                m_ingredients[i].Show();
            }
            else
                m_ingredients[i].Hide();
        }
    }
}
