/*
 * Builds a sale's screen from the template that the sale names, then stands between that
 * visualiser and the scene. Initialize takes the scene, loads the template, finds the
 * OrderedSaleBaseView in it and sets that up with this controller. From then on the getters and
 * button handlers forward to the scene, while OnPurchased goes the other way, to the visualiser.
 * The forwarding methods need an Initialize that found a scene with a sale.
 */
namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>Loads the sale's visualiser and passes the scene's answers to it.</summary>
public sealed class OrderedSaleViewController : CasualViewController
{
    private OrderedSaleSceneController m_orderedSaleSceneController = null!;
    private OrderedSaleBaseView? m_orderedSaleVisualizer;

    public static Node Build() => Ui.Page().With(new OrderedSaleViewController());

    public OrderedSaleSceneController Scene => m_orderedSaleSceneController;

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        if (parentController is not OrderedSaleSceneController { Sale: { } sale } scene)
            return;
        m_orderedSaleSceneController = scene;
        if (Templates.Create(sale.VisualizerPath) is not { } node)
            return;
        if (node.Get<OrderedSaleBaseView>() is not { } view)
        {
            // The node has not been added to this screen yet, so nothing else here would dispose
            // of it.
            node.Destroy();
            return;
        }
        Node.AddChild(node);
        m_orderedSaleVisualizer = view;
        ActivateView(view, setPrevious: false);
        // Comes last because the view is handed this controller, whose getters read the scene
        // stored above.
        view.Setup(this);
    }

    public string GetBackgroundSprite() => m_orderedSaleSceneController.GetBackgroundSpritePath();

    public string GetMuralSprite() => m_orderedSaleSceneController.GetMuralSpritePath();

    public string GetTitleSprite() => m_orderedSaleSceneController.GetTitleSpritePath();

    public int GetEventEndTimer() => m_orderedSaleSceneController.GetEventEndTime();

    public OrderedSaleItem? GetSaleBox(int index) => m_orderedSaleSceneController.GetSale(index);

    public int GetSaleCount() => m_orderedSaleSceneController.GetSaleCount();

    public string GetCompletionMessage() => m_orderedSaleSceneController.GetCompletionMessage();

    public void OnBackButtonClick() => m_orderedSaleSceneController.HandleBackButtonPress();

    public void BuySale(OrderedSaleItem item) => m_orderedSaleSceneController.BuySale(item);

    /// <summary>
    /// Does nothing when Initialize stopped before it had a visualiser.
    /// </summary>
    public void OnPurchased() => m_orderedSaleVisualizer?.OnPurchased();
}
