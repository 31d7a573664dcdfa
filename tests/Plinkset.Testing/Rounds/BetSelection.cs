using Plinkset.Game.Flow;
using Plinkset.Game.Flow.Screens.BetSelect;
using Plinkset.Game.Flow.Screens.Powerups;

namespace Plinkset.Testing.Rounds;

/// <summary>A player's way from a room's bet screen to the start of its round.</summary>
public static class BetSelection
{
    /// <summary>Opens a room's bet screen without going through the lobby, and leaves what greets the player open.</summary>
    public static BetSelectReworkSceneController OpenBetSelect(this GameDriver game, string room = "stage1")
    {
        var stage = game.Root.stages.Get(room) ?? throw new DriverException($"There is no room {room}.");
        stage.DownloadAssetBundles();
        game.WaitUntil(stage.IsPackageReady);
        game.Root.GameFlow.StartStandardFlow(stage, true, eGameFlowID.CardSelectScreen);
        return game.WaitForBetSelect();
    }

    public static BetSelectReworkSceneController WaitForBetSelect(this GameDriver game)
    {
        var scene = game.WaitFor<BetSelectReworkSceneController>();
        game.Wait(0.5f);
        return scene;
    }

    /// <summary>Taps through the tutorial and closes the rules.</summary>
    public static void DismissBetGreetings(this GameDriver game)
    {
        game.WaitForBetSelect();
        while (game.Find<BetSelectReworkTutorial>() is { } tutorial)
            game.Tap(tutorial);
        if (game.Root.overlayManager.TopDialog is null)
            return;
        game.PressBack();
        game.Wait(0.5f);
    }

    public static CardSelectItemView CardButton(this GameDriver game, int cards) =>
        game.Find<CardSelectView>()?.Find(cards) ?? throw new DriverException($"No button offers {cards} cards.");

    /// <summary>From the bet screen, by taps, to the round's scene, with the power-ups that come for free.</summary>
    public static void StartRoundByTaps(this GameDriver game, int cards = 2, bool? autoDaub = null)
    {
        game.DismissBetGreetings();
        if (autoDaub is { } wanted && wanted != game.Find<BetSelectReworkSceneController>()!.m_isAutodaub)
            game.TapNamed("AutoDaub");
        game.Tap(game.CardButton(cards).GetButton());
        game.PassPowerupCards();
    }

    /// <summary>Plays with the cards on show, if the power-up screen comes up at all.</summary>
    public static void PassPowerupCards(this GameDriver game)
    {
        game.WaitUntil(() => IsInRound() || game.Find<PowerCardsView>() is not null);
        if (!IsInRound())
        {
            game.WaitForPowerupCards();
            game.Tap("Play");
        }
        game.WaitUntil(IsInRound);

        bool IsInRound() => game.SceneName is FlowScenes.Bingo or FlowScenes.NinetyBall or FlowScenes.Scratch;
    }

    /// <summary>Waits out the free draw, and closes the help that the first visit opens.</summary>
    public static void WaitForPowerupCards(this GameDriver game)
    {
        game.WaitFor<PowerCardsView>();
        game.Wait(2);
        if (game.Find<PowerCardsHelpView>() is null)
            return;
        game.Tap("Got it!");
        game.Wait(0.5f);
    }
}
