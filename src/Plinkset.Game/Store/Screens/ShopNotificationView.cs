namespace Plinkset.Game.Store.Screens;

/// <summary>
/// The badge on the store's way to the daubers: lit while a dauber that the player has won is still unseen, and
/// only while that store can open.
/// </summary>
public sealed class ShopNotificationView(NotificationIndicator badge) : Behaviour
{
    private const float CheckInterval = 5;

    // Engine time of the next look; the first frame looks at once.
    private float nextUpdateCheckTime;

    private static Plinkset Game => Plinkset.Get();

    public bool IsShown => badge.Node.Active;

    public void UpdateNotificationState() => badge.SetNotification(ShouldShowNotification(), "!");

    public bool ShouldShowNotification()
    {
        if (!Game.IsOnlineAndTimeValid() || !Game.lobbyController.IsStoreSwitchedOn(StoreType.General))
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
