using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Round.Screens;

public static class RoundScreenSetups
{
    /// <summary>A round of a player for whom everything is open and nothing too dear.</summary>
    public static GameViewController StartRichRound(
        this GameDriver game,
        RoundChoice choice,
        Action<PXGameLogicConfig>? adjust = null
    )
    {
        foreach (var item in (string[])[ItemConstants.Tokens, ItemConstants.Cash, ItemConstants.Xp])
            game.Give(item, 100_000);
        return game.StartRound(choice, adjust);
    }

    /// <summary>A round in which every card makes two bingos.</summary>
    public static GameViewController StartSpecialRound(
        this GameDriver game,
        RDMode.GameMode rules,
        int cards,
        bool autoDaub = false,
        string[]? powerups = null
    ) =>
        game.StartRichRound(
            new(game.RoomOf(rules).reference, cards) { AutoDaub = autoDaub, Powerups = powerups ?? [] },
            config => config.Plan(2)
        );

    /// <summary>Plays cards full of useless ingredients, until one of them serves its first dish.</summary>
    public static CardView PlayToBurntBatch(this GameDriver game)
    {
        game.EditRecords<RDAssemblyData>(books => books.ForEach(book => book.badIngredientDaubRate = 1));
        game.Reload();
        var screen = game.StartRichRound(
            new(game.RoomOf(RDMode.GameMode.Assembly).reference, 2),
            config => config.Plan(0)
        );
        game.DaubUntil(screen, () => game.Shows("Burnt Batch"));
        return screen.CardArea.BingoCards.First(card => card.Node.Find<AssemblyBingoOverlay>()!.IsPlaying);
    }

    /// <summary>Plays to the last ball of a round that then offers extra calls.</summary>
    public static GameViewController PlayToOffer(this GameDriver game, bool forMoney = false)
    {
        if (forMoney)
        {
            game.PutFeature(GameController.ExtraCallsPopupFeatureKey);
            game.Reload();
        }

        var screen = game.StartRichRound(new("stage1", 2) { AutoDaub = true });
        (screen.Config.m_extraCallsByIAP, screen.Config.m_hasFreeExtraCalls) = (forMoney, false);
        game.PlayCalls(screen);
        game.Wait(0.5f);
        return screen;
    }
}
