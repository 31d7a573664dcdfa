using Plinkset.Game.Events.Gardening.Screens;

namespace Plinkset.Game.Events.Gardening;

public sealed class GardeningEventsModule : GameEventModule<GardeningEvents>
{
    /// <summary>The layout of its lobby banner while no pot is ready; its events name it and its screens build it.</summary>
    public const string BannerTemplate = "Prefabs/Lobby/Banners/BasicBanner";

    public override int Row => 90;

    protected override GardeningEvents Create(Plinkset game) =>
        new(game.m_eventKit, game.m_inventory, game.m_IAPProducts, game.m_rewardGroups, game.m_goalEvents);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDGardeningEvent, GardeningEvent>(GardeningSceneController.Open);
    }
}
