/*
 * Drives a game that is already started to the states of the bet and power-up screens that are
 * kept as screenshots. Room does the shared work of reaching a level, opening a room's bet screen
 * and raising the bet, and the other scenes build on it, except Tutorial, which needs the
 * greetings that Room dismisses. OpenOlderWindow also serves BetSelectTests as a set-up step.
 */
using Plinkset.Game.Flow.Screens.BetSelect;
using Plinkset.Game.Flow.Screens.CardSelect;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Flow;

public static class BetSelectShots
{
    /// <summary>
    /// The raises are an upper limit: the loop also stops at the room's highest tier, so asking for
    /// 30 simply means the top bet. With 0 the bet stays where the room opened it.
    /// </summary>
    [Shot("bet-select", "stage2", 12, 2)]
    [Shot("bet-select-first", "stage1", 1, 0)]
    [Shot("bet-select-collection", "stage4", 8, 1)]
    [Shot("bet-select-classic", "stage6", 12, 0)]
    [Shot("bet-select-ninety-ball", "stage10", 21, 0)]
    [Shot("bet-select-high-roller", "stage18", 40, 30)]
    [Shot("bet-select-night-market", "stage13", 6, 1)]
    public static void Room(GameDriver game, string room, int level, int raises)
    {
        game.ReachLevel(level);
        var scene = game.OpenBetSelect(room);
        game.DismissBetGreetings();
        for (; raises > 0 && scene.m_currentBetTier < scene.Room.GetMaxBetTier(); raises--)
            game.TapNamed("RaiseBet");
        game.Wait(1);
    }

    [Shot("bet-select-jackpot-help", "stage2", "JackpotHelp")]
    [Shot("bet-select-prizes", "stage1", "Prizes")]
    [Shot("bet-select-prizes-stamps", "stage7", "Prizes")]
    [Shot("bet-select-collection-payouts", "stage4", "CollectionPayouts")]
    public static void Window(GameDriver game, string room, string button)
    {
        Room(game, room, 12, 0);
        game.TapNamed(button);
        game.Wait(1);
    }

    /// <summary>
    /// Leaves the greetings up and taps through them instead. Each tap waits for the tutorial
    /// again, so it must still be showing when the last tap is due.
    /// </summary>
    [Shot("bet-select-tutorial", 1, 2)]
    [Shot("bet-select-tutorial-end", 1, 3)]
    [Shot("bet-select-tutorial-bet", 3, 0)]
    public static void Tutorial(GameDriver game, int level, int taps)
    {
        game.ReachLevel(level);
        game.OpenBetSelect();
        for (; taps > 0; taps--)
            game.Tap(game.WaitFor<BetSelectReworkTutorial>());
        game.Wait(1);
    }

    /// <summary>
    /// Puts the older window over the bet screen that Room opened, and returns it so that tests can
    /// read its choices.
    /// </summary>
    [Shot("bet-select-older-window")]
    public static BaseCardSelectView OpenOlderWindow(GameDriver game)
    {
        Room(game, "stage1", 12, 0);
        var window = WindowController.InstantiateWindowController<BaseCardSelectView>(BaseCardSelectView.Path)!;
        window.Setup();
        window.Show();
        game.Wait(1);
        return window;
    }

    [Shot("powerups")]
    public static void Powerups(GameDriver game)
    {
        Room(game, "stage1", 12, 0);
        game.Tap(game.CardButton(2));
        game.WaitForPowerupCards();
        game.TapNamedAndSettle("DrawPremium", settle: 2);
    }

    /// <summary>
    /// With 0 draws the cards would stay as they were dealt.
    /// </summary>
    [Shot("powerups-high-roller", 1)]
    public static void HighRollerPowerups(GameDriver game, int drawsAgain)
    {
        Room(game, "stage17", 40, 0);
        game.Tap(game.CardButton(2));
        game.WaitForPowerupCards();
        for (; drawsAgain > 0; drawsAgain--)
            game.TapNamedAndSettle("DrawScaled", settle: 2);
    }

    /// <summary>
    /// Starts from Powerups, so a premium draw has already been made when the button is pressed.
    /// </summary>
    [Shot("powerups-help", "Help")]
    [Shot("powerups-leave", "Back")]
    public static void PowerupWindow(GameDriver game, string button)
    {
        Powerups(game);
        game.TapNamed(button);
        game.Wait(1);
    }
}
