/*
 * Follows a pet tile from the roll before a round to its end: daubed and used up, kept for a
 * price, or let go. The round tests set the daub rate of the classic mode first, since 1 or 0
 * decides whether the tile is used, and then play a round with two cards in one room. The high
 * roller tests play none: they set the stage and tier on the data controller and call the roll
 * themselves. The pet is read from the current config, which the roll fills and the end of the
 * round may clear.
 */
using Plinkset.Game.Flow.Screens.BetSelect;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Flow;

/// <summary>A classic room lays one pet tile a card from its tier up; a pet tile left on the cards may be kept.</summary>
public sealed class PetTileTests : IDisposable
{
    private const string Room = "stage6";
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Looked up at each use, because the flow can put a new config in place between two rounds.
    /// </summary>
    private PXGameLogicConfig Config => m_game.Root.m_CurrentGameConfig!;

    [Fact]
    public void A_daubed_pet_tile_levels_the_pet_and_is_used_up()
    {
        UseDaubRate(1);
        var screen = StartRound();
        var pet = Config.m_petTileItem;
        Assert.NotNull(pet);
        Assert.True(m_game.Shows("Pet tile"));
        var tiles = PetTileCells(screen);
        // Two cards with one tile each.
        Assert.Equal(2, tiles.Count);
        var before = pet.GetTotalCollected();

        // The last ball ends the calls before it can be daubed; a player still daubs it in the countdown.
        m_game.DaubUntil(
            screen,
            () => screen.m_gameController.GetState() == PXGameLogic.GameState.RoundOver && screen.CalledCells() is []
        );
        m_game.FinishRound(screen);

        // Each of the two daubed tiles adds one to the pet's total, and with the pet gone from the
        // config there is nothing left to offer.
        Assert.Equal(before + 2, pet.GetTotalCollected());
        Assert.True(pet.GetLevel() >= 1);
        Assert.Null(Config.m_petTileItem);
    }

    [Fact]
    public void A_pet_tile_left_on_the_cards_is_offered_again_and_keeping_it_raises_the_prices()
    {
        UseDaubRate(0);
        var screen = StartRound();
        // Held from before the end of the round, to show later that the very same pet is offered,
        // kept and dealt again.
        var pet = Config.m_petTileItem!;
        m_game.FinishRound(screen);
        Assert.Same(pet, Config.m_petTileItem);

        m_game.LeaveRoundScreens();
        m_game.WaitForText("Keep your pet tile?");
        var scene = m_game.WaitForBetSelect();
        // Read while the prompt is still open, so these are the prices without the pet.
        var prices = scene.GetCardCosts();
        // Rarer pets cost more to keep, and which pet the round deals depends on the day's content.
        var cost = Config.StageData.GetKeepPetCost(pet);
        m_game.Tap($"Pay {cost}");
        m_game.WaitUntil(() => !m_game.IsWindowOpen);

        Assert.True(Config.m_isPetPaid);
        Assert.Equal(prices.ConvertAll(price => price + cost), scene.GetCardCosts());
        // Counted after the prompt was paid and before a card is chosen, so the drop covers the
        // whole cost of the round, which is taken with the cards.
        var cherries = m_game.Cherries();
        m_game.Tap(m_game.CardButton(2).GetButton());
        m_game.PassPowerupCards();
        m_game.WaitForRound();
        Assert.Same(pet, Config.m_petTileItem);
        Assert.Equal(cherries - Config.TotalCurrencyCost(), m_game.Cherries());
        Assert.Equal(cost, Config.KeepPetCost());
        Assert.False(Config.IsAutoReplayAvailable());
    }

    [Fact]
    public void Closing_the_prompt_lets_the_pet_tile_go()
    {
        UseDaubRate(0);
        m_game.FinishRound(StartRound());
        m_game.LeaveRoundScreens();
        m_game.WaitForText("Keep your pet tile?");

        // Going back counts as declining: the pet leaves the config and adds nothing to the price.
        m_game.PressBack();
        m_game.WaitUntil(() => !m_game.IsWindowOpen);

        Assert.Null(Config.m_petTileItem);
        Assert.Equal(0, Config.KeepPetCost());
    }

    /// <summary>
    /// Tiers count from 0, so the second tier is 1.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_high_rollers_draw_a_pet_from_their_second_tier(int betTier, bool drawsPet)
    {
        m_game.OpenLobbyAtLevel(25);
        m_game.Root.m_gameDataController.SetStage("stage17");
        m_game.Root.m_gameDataController.SetRoundData(2, betTier, false);

        Game.Flow.Steps.RollPetTileGameFlowStep.Roll();

        Assert.Equal(drawsPet, Config.m_petTileItem is not null);
    }

    [Fact]
    public void The_bet_screen_shows_the_capsule_until_a_kept_pet_takes_its_place_and_four_cards_double_it()
    {
        m_game.OpenLobbyAtLevel(25);
        var data = m_game.Root.m_gameDataController;
        data.SetStage("stage17");
        data.SetRoundData(2, 1, false);
        var room = m_game.Root.stages.Get("stage17")!;
        (int, int, string, bool) Tile(int tier, int cards) =>
            room.GetPetTiles(room.CostPerCard(tier), tier, cards) is [var tile]
                ? (tile.m_tileCount, tile.m_pointsPerTile, tile.m_icon, tile.m_highlight)
                : default;

        // Tile gives default, with a null icon, unless the room returns exactly one pet tile.
        // Below the drawing tier the entry is still there, but with a count of 0.
        Assert.Equal((0, 1, "Sprites/Gacha/Capsule", false), Tile(0, 4));
        // Four cards raise the points of a tile from 1 to 2 and highlight it; two cards leave it
        // at 1, as the later check shows.
        Assert.Equal((1, 2, "Sprites/Gacha/Capsule", true), Tile(1, 4));

        // The roll has to come first, as it puts the pet in the config that PayToKeepPet then pays
        // for.
        Game.Flow.Steps.RollPetTileGameFlowStep.Roll();
        data.PayToKeepPet();
        var pet = Config.m_petTileItem!;

        // Keeping a pet changes only the tier that draws one; the tier below still shows the
        // capsule.
        Assert.Equal((0, 1, "Sprites/Gacha/Capsule", false), Tile(0, 2));
        Assert.Equal((1, 1, pet.SmallImage, false), Tile(1, 2));
        Assert.Equal(
            pet.SmallImage,
            room.GetElevatedPayoutData(room.CostPerCard(1), 1, 2, room.betPerCardIncrements)?.m_icon
        );
        Assert.Contains(
            room.GetTileDistributionData(room.CostPerCard(1), 1, 3, 2),
            tile => tile.m_icon == pet.SmallImage
        );
    }

    /// <summary>
    /// Call it before a room is entered: the edit is followed by a reload, and StartRound then
    /// begins from the lobby.
    /// </summary>
    private void UseDaubRate(float rate)
    {
        m_game.EditRecords<RDMode>(modes => modes.Find(mode => mode.reference == "classic")!.petTileDaubRate = rate);
        m_game.Reload();
    }

    private GameViewController StartRound()
    {
        m_game.OpenLobbyAtLevel(25);
        m_game.EnterRoom(Room);
        m_game.StartRoundByTaps(cards: 2);
        return m_game.WaitForRound();
    }

    /// <summary>
    /// Looks at the rewards of each cell and not at what is drawn. A cell counts once, however many
    /// rewards it holds.
    /// </summary>
    private static List<CardCellData> PetTileCells(GameViewController screen) =>
        [
            .. from card in screen.CardArea.BingoCards
            from cell in card.m_CardData.Cells
            where cell.GetCellRewards().Any(reward => reward.m_type == (int)EPXRewardType.PetTile)
            select cell,
        ];
}
