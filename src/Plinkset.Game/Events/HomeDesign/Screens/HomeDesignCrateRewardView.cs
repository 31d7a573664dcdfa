/*
 * Pops up the ingredients won from crates, spread over two reward rows. Build makes the page once
 * and leaves it hidden; Setup stores the view controller, shows the page and fills the rows, which
 * can then look up ingredients through GetIngredient. The close action and the Collect button both
 * just hide the view, and nothing is granted here.
 */
namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>Shows what the crates just opened held, in one row or in two.</summary>
public sealed class HomeDesignCrateRewardView : PXAnimatedViewItem
{
    /// <summary>
    /// Half the ingredient types, rounded up: 9 types would give 5 places a row, enough for one of
    /// each.
    /// </summary>
    private const int PerRow = (HomeDesignEvent.INGREDIENT_TYPES + 1) / 2;

    private HomeDesignIngredientRewardRow m_firstRow = null!;
    private HomeDesignIngredientRewardRow m_secondRow = null!;
    private HomeDesignViewController m_viewController = null!;
    private Node m_root = null!;

    public static Node Build()
    {
        var view = new HomeDesignCrateRewardView();
        var window = Kit.Window(
            "PX#Crates opened!",
            view.Close,
            Kit.Hero("Sprites/HomeDesign/Crate", 96),
            HomeDesignIngredientRewardRow.Build(PerRow).Into(out view.m_firstRow),
            HomeDesignIngredientRewardRow.Build(PerRow).Into(out view.m_secondRow),
            Kit.Button("PX#Collect", ButtonColor.Green, view.Close).Named("CollectIngredients")
        );
        return Ui.Page(Kit.Dim(), view.Popping(window)).Named("CrateRewards").Into(out view.m_root).Hidden();
    }

    public void Setup(HomeDesignViewController viewController, Dictionary<RDHomeDesignData.IngredientID, int> rewards)
    {
        m_viewController = viewController;
        m_root.Active = true;
        List<KeyValuePair<RDHomeDesignData.IngredientID, int>> won = [.. rewards];
        if (won.Count < 6)
        {
            m_firstRow.Setup(this, won);
            m_secondRow.Setup(this, null);
            return;
        }
        // Up to five kinds fit in the first row alone. From six on they are split, the first row
        // taking the odd one: 7 becomes 4 and 3.
        var first = (won.Count + 1) / 2;
        m_firstRow.Setup(this, won[..first]);
        m_secondRow.Setup(this, won[first..]);
    }

    public HomeDesignEvent.Ingredient? GetIngredient(RDHomeDesignData.IngredientID index) =>
        m_viewController.GetIngredient(index);

    protected override void OnHideFinished(Action? onHideComplete)
    {
        base.OnHideFinished(onHideComplete);
        // Switched off only once the hiding has finished, so the closing animation can still be
        // seen.
        m_root.Active = false;
    }

    private void Close()
    {
        // A second tap while the view is already hiding is ignored.
        if (m_currentState is ViewState.Visible or ViewState.Showing)
            Hide();
    }
}
