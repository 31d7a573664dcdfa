/*
 * Brings rooms with special rules to the moments to be pictured: cards after twenty balls, a
 * recipe being shown, a failed batch and the rules text. The methods start a round through the
 * driver, act on it and end with a wait or a settling time, which decides the point of the
 * animation that is seen.
 */
using Plinkset.Testing.Rounds;
using static Plinkset.Game.RefData.Records.Rooms.RDMode;

namespace Plinkset.Game.Tests.Round.Screens;

public static class SpecialRoomShots
{
    [Shot("special-fishing", GameMode.SpecialObject, 2)]
    [Shot("special-pursuit", GameMode.Pursuit, 2)]
    [Shot("special-pursuit-4", GameMode.Pursuit, 4)]
    [Shot("special-assembly", GameMode.Assembly, 2)]
    [Shot("special-character", GameMode.Character, 2)]
    public static void InPlay(GameDriver game, GameMode rules, int cards)
    {
        game.PlayBalls(game.StartSpecialRound(rules, cards), 20);
        game.Wait(1.2f);
    }

    [Shot("special-recipe")]
    public static void Recipe(GameDriver game)
    {
        var screen = game.StartSpecialRound(GameMode.Assembly, 2);
        // The overlays are looked up once, before any daub, and the condition then stops the
        // daubing as soon as one of them plays.
        var overlays = screen.Node.FindAll<AssemblyBingoOverlay>().ToList();
        game.DaubUntil(screen, () => overlays.Exists(overlay => overlay.IsPlaying));
        game.Wait(1.9f);
    }

    [Shot("special-recipe-failed")]
    public static void FailedRecipe(GameDriver game)
    {
        game.PlayToBurntBatch();
        game.Wait(0.5f);
    }

    [Shot("rules", GameMode.MultiBingo)]
    [Shot("rules-fishing", GameMode.SpecialObject)]
    [Shot("rules-assembly", GameMode.Assembly)]
    public static void Rules(GameDriver game, GameMode rules)
    {
        game.StartSpecialRound(rules, 2);
        game.TapNamed("Menu");
        game.TapAndSettle("How to play", settle: 1.5f);
    }
}
