/*
 * Puts the jackpot events controller into the game and has an RDJackpotV3Event shown by opening
 * its alert in a popup window, told to use its own template.
 */
using Plinkset.Game.Lobby.Screens.Popups;

namespace Plinkset.Game.Minigames.Jackpots;

public sealed class JackpotV3EventsModule : GameEventModule<JackpotV3Events>
{
    public override int Row => 99;

    protected override JackpotV3Events Create(Plinkset game) => new(game.m_eventKit, game.m_alerts);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddWindow<RDJackpotV3Event, GameEvent>(jackpot =>
            AlertWindowController.Open(jackpot.GetAlert(), usesOwnTemplate: true)
        );
    }
}
