using Plinkset.Game.Modes.RushBingo.Screens;

namespace Plinkset.Game.Modes.RushBingo;

public sealed class RushBingoEventsModule : GameEventModule<RushBingoEvents>, ILobbyArrival
{
    public override int Row => 102;

    protected override RushBingoEvents Create(Plinkset game) =>
        new(game.m_eventKit, game.m_inventory, game.m_goalEvents);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDRushBingoEvent, RushBingoEvent>(RushBingoSceneController.Open);
    }

    public void OnLobbyArrival(Behaviour lobby) => Depot.CheckRecovery();
}
