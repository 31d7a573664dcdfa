namespace Plinkset.Game.Store.Screens;

/// <summary>
/// The shop badge of a HUD currency item: lit while a dauber that the player has won is still unseen, and only
/// while that item's store is open and online.
/// </summary>
public sealed class ShopNotificationView(HudItemView hudItemView) : Behaviour
{
    private const float CheckInterval = 5;

    // Engine time of the next look; the first frame looks at once.
    private float nextUpdateCheckTime;

    private static Plinkset Game => Plinkset.Get();

    public void UpdateNotificationState() => hudItemView.ToggleNotificationIcon(ShouldShowNotification());

    public bool ShouldShowNotification()
    {
        if (hudItemView.isClosed || hudItemView.offlineBanner)
            return false;
        return Game
            .m_dauberItems.GetDepot()
            .GetDocuments()
            .Exists(dauber => Game.m_items.Get(dauber.reference).IsNewItem());
    }

    protected override void OnUpdate()
    {
        if (Clock.Time < nextUpdateCheckTime)
            return;
        nextUpdateCheckTime = Clock.Time + CheckInterval;
        UpdateNotificationState();
    }
}
