/*
 * Builds the battles from the game's controllers and, when the player arrives in the lobby, lets
 * the active battle offer its upgrade toaster.
 */
namespace Plinkset.Game.Events.Climbs;

public sealed class BattlesModule : GameEventModule<Battles>, ILobbyArrival
{
    public override int Row => 61;

    protected override Battles Create(Plinkset game) =>
        new(game, game.m_battleLands, game.m_inventory, game.m_userSegments, game.m_userProfiler);

    public LobbyArrivalPlace ArrivalPlace => LobbyArrivalPlace.BattleToasters;

    public void OnLobbyArrival(Behaviour lobby) => Depot.GetActiveBattle()?.CheckForUpgradeToaster();
}
