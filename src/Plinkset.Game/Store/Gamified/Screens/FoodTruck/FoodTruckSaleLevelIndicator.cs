namespace Plinkset.Game.Store.Gamified.Screens.FoodTruck;

/// <summary>The truck at the head of the queue: it drives off once the level's queue is full, and is back for the next.</summary>
public sealed class FoodTruckSaleLevelIndicator : Behaviour
{
    private const float DriveDistance = 220;
    private const float DriveSeconds = 1;

    private Vector2 m_home;

    public bool IsAway => Node.LocalPosition != m_home;

    public static Node Build() =>
        Kit.Icon("Sprites/GamifiedSales/FoodTruck/Truck", 84)
            .Named("QueueTruck")
            .With(new FoodTruckSaleLevelIndicator());

    /// <summary>Where it waits, once the queue has been laid out.</summary>
    public void Setup() => m_home = Node.LocalPosition;

    public void PlayFoodTruckDriveAnim(Action onLevelOutComplete) =>
        TovanAnim
            .Get()
            .TranslateTo(
                Node,
                m_home + new Vector2(-DriveDistance, 0),
                DriveSeconds,
                onLevelOutComplete,
                curveType: TovanAnimEaseType.EaseInSin
            );

    public void ResetTriggers() => Node.LocalPosition = m_home;
}
