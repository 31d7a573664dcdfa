using Plinkset.Game.Modes.RushBingo.Screens;

namespace Plinkset.Game.Modes.RushBingo;

public sealed class RushBingoEventsModule : GameEventModule<RushBingoEvents>, ILobbyArrival
{
    /// <summary>The layout of its lobby banner, only its picture; its events name it and its screens build it.</summary>
    public const string BannerTemplate = "Prefabs/Lobby/Banners/ImageTop";

    public override int Row => 102;

    protected override RushBingoEvents Create(Plinkset game) =>
        new(game.m_eventKit, game, game.m_inventory, game.m_goalEvents);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDRushBingoEvent, RushBingoEvent>(RushBingoSceneController.Open);
    }

    public LobbyArrivalPlace ArrivalPlace => LobbyArrivalPlace.RushBingoRecovery;

    public void OnLobbyArrival(Behaviour lobby) => Depot.CheckRecovery();
}
