/*
 * Fills the scrolling list for whichever trading tab is open. Each of the three setup methods
 * clears the list, stores the parent view, adds its items and finishes with ToTop, which scrolls
 * back up and decides whether the empty notice shows. Presses and the outcome of answers come back
 * here from the items and are passed to the parent view. A press first locks every button, and the
 * rebuild that follows brings in new items with working ones.
 */
namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>The list of one trading tab, built afresh from the model on every refresh.</summary>
public sealed class HomeDesignTradingScrollArea : Behaviour
{
    private readonly List<HomeDesignTradingUserRequest> m_userRequests = [];
    private readonly List<HomeDesignTradingIngredientRequestRow> m_ingredientRequests = [];
    private Node m_scrollContainer = null!;
    private ScrollView m_scrollbar = null!;
    private Node m_emptyText = null!;
    private HomeDesignTradingView m_parentView = null!;

    public static Node Build()
    {
        var area = new HomeDesignTradingScrollArea();
        var list = Ui.Column(Space.Small).Into(out area.m_scrollContainer);
        var scroller = Kit.Scroller(list);
        // The scroll view is looked up inside the finished scroller, as Kit.Scroller returns only
        // a node.
        area.m_scrollbar = scroller.Find<ScrollView>()!;
        return Ui.Layers(scroller.Fill(), Kit.Body("").Into(out area.m_emptyText).At(Anchor.Center))
            .Named("TradingList")
            .With(area);
    }

    public void SetupIngredientRequestItems(HomeDesignTradingView parentView, bool requestsLimitReached)
    {
        ClearScrollList();
        // Set before any item is added, because GetIngredient goes through the parent view and
        // both rows and items use it while being filled.
        m_parentView = parentView;
        // Walks the ingredient IDs two at a time: 0 and 1 share the first row, 2 and 3 the next.
        // Were the count odd, the last right half would ask for an ID equal to INGREDIENT_TYPES,
        // and only a null answer would leave it blank.
        for (var left = 0; left < HomeDesignEvent.INGREDIENT_TYPES; left += 2)
        {
            var node = HomeDesignTradingIngredientRequestRow.Build();
            m_scrollContainer.AddChild(node);
            var row = node.Find<HomeDesignTradingIngredientRequestRow>()!;
            row.Setup(
                this,
                GetIngredient((RDHomeDesignData.IngredientID)left),
                GetIngredient((RDHomeDesignData.IngredientID)(left + 1)),
                requestsLimitReached
            );
            m_ingredientRequests.Add(row);
        }
        ToTop("");
    }

    public void SetupPendingRequestItems(HomeDesignTradingView parentView)
    {
        ClearScrollList();
        m_parentView = parentView;
        foreach (var ask in parentView.GetIngredientSendMessages())
            AddItem().SetPendingVisuals(ask);
        ToTop("No asks are open. Ask your friends for an ingredient!");
    }

    public void SetupUserRequestItems(HomeDesignTradingView parentView)
    {
        ClearScrollList();
        m_parentView = parentView;
        foreach (var ask in parentView.GetIngredientRequestMessages())
            AddItem().SetRequestVisuals(ask);
        ToTop("No friend has asked you for anything yet.");
    }

    /// <summary>
    /// Empties both lists along with the nodes, so that DisableButtons and the emptiness check in
    /// ToTop never see items of an earlier tab.
    /// </summary>
    public void ClearScrollList()
    {
        m_userRequests.Clear();
        m_ingredientRequests.Clear();
        m_scrollContainer.DestroyChildren();
    }

    /// <summary>
    /// Covers both kinds of item. Only one of the lists has entries at a time, and looping over the
    /// empty one costs nothing.
    /// </summary>
    public void DisableButtons()
    {
        foreach (var item in m_userRequests)
            item.DisableButton();
        foreach (var row in m_ingredientRequests)
            row.DisableButtons();
    }

    public void OnRequestClicked(RDHomeDesignData.IngredientID ingredientId)
    {
        // Locks the list before the ask goes out, so a second press cannot send another while the
        // first is under way.
        DisableButtons();
        m_parentView.OnRequestClicked(ingredientId);
    }

    public void OnFullfillSuccess(bool success)
    {
        // The answer can come after this list has been destroyed, and there is then no view left
        // to refresh.
        if (!Exists)
            return;
        if (!success)
            m_parentView.ShowTradingPopup("You are missing the required ingredient");
        // Refreshes after a failure as well, since the press turned off every button and only a
        // rebuilt list has working ones.
        m_parentView.RefreshCurrentTab();
    }

    /// <summary>
    /// The result makes no difference here: the tab is rebuilt either way, which drops a collected
    /// item or brings its button back.
    /// </summary>
    public void OnCollectSuccess(bool success)
    {
        if (Exists)
            m_parentView.RefreshCurrentTab();
    }

    public HomeDesignEvent.Ingredient? GetIngredient(RDHomeDesignData.IngredientID ingredientId) =>
        m_parentView.GetIngredient(ingredientId);

    private HomeDesignTradingUserRequest AddItem()
    {
        var node = HomeDesignTradingUserRequest.Build();
        m_scrollContainer.AddChild(node);
        var item = node.Find<HomeDesignTradingUserRequest>()!;
        // Has to come before the caller sets the visuals, which look up the ingredient through
        // this parent.
        item.Setup(this);
        m_userRequests.Add(item);
        return item;
    }

    /// <summary>An empty list says so rather than showing nothing.</summary>
    private void ToTop(string emptyText)
    {
        // Both lists are checked because the ingredient tab fills only the rows and the other two
        // fill only the user requests.
        var isEmpty = m_userRequests.Count == 0 && m_ingredientRequests.Count == 0;
        m_emptyText.Active = isEmpty;
        m_emptyText.Find<PXText>()!.SetText(emptyText, false);
        m_scrollbar.JumpTo(0);
    }
}
