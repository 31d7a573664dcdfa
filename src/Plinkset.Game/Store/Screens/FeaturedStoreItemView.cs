namespace Plinkset.Game.Store.Screens;

/// <summary>A featured pack, which counts down to the moment its drawn rewards are drawn anew.</summary>
public sealed class FeaturedStoreItemView : UpdatedStoreItemView
{
    private HudTimer m_timer = null!;
    private float m_updateTimer = 1;
    private int m_refreshTime;

    public static Node Build()
    {
        var view = new FeaturedStoreItemView();
        var card = Build(view);
        card.AddChild(HudTimer.Build(Kit.Timer()).At(Anchor.Bottom, 0, -14).Into(out view.m_timer));
        return card;
    }

    public override void Initialize(
        Plinkset game,
        OfferSetItem storeItem,
        BaseStorePanelView parentView,
        string storeReference
    )
    {
        base.Initialize(game, storeItem, parentView, storeReference);
        m_refreshTime = storeItem.CheckExpiryTime();
        m_timer.Initialize(m_refreshTime, true, "Time's Up!");
    }

    public bool IsAvailable() => m_refreshTime > 0;

    protected override void OnUpdate()
    {
        m_updateTimer -= Clock.Delta;
        if (m_updateTimer > 0)
            return;
        m_updateTimer = 1;
        if (m_refreshTime < m_Game.GetTime())
            RefreshParentStore();
    }
}
