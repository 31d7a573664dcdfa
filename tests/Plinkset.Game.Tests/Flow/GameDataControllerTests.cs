/*
 * Checks the rules by which a round's room, card count and bet are chosen, remembered and priced,
 * without going through the screens. xUnit makes a new instance for each test case, so each gets
 * its own booted game, and choices remembered in one cannot reach another. Choices made through
 * RoundChoice and those set on the controller meet in the same game root.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Flow;

public sealed class GameDataControllerTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    /// <summary>
    /// Looked up through the root on every use, so it follows the driver after a reload or restart.
    /// </summary>
    private GameDataController Choices => m_game.Root.m_gameDataController;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void EveryPriceShownIsThePriceCharged()
    {
        m_game.ReachLevel(12);
        foreach (var room in m_game.Root.stages.GetDepot().GetDocuments())
        foreach (var autoDaub in (bool[])[false, true])
        {
            // The room must be set first, since the tier, the card options and the charge are then
            // asked for without naming one.
            Choices.SetStage(room.reference!);
            var tier = Choices.GetMaxBetTier();
            // The bet screen shows the charge, which in a free room is only what comes with the cards.
            foreach (var cards in Choices.GetListOfCardOptions())
                Assert.Equal(
                    Choices.GetCharge(cards, tier, autoDaub),
                    new RoundChoice(room.reference!, cards, tier) { AutoDaub = autoDaub }
                        .ApplyTo(m_game.Root)
                        .TotalCurrencyCost()
                );
        }
    }

    // The ninety-ball room keeps its own cap of six; other rooms open up to twelve from level 10.
    [Theory]
    [InlineData("stage10", 25, new[] { 1, 2, 6 })]
    [InlineData("stage1", 9, new[] { 2, 3, 4 })]
    [InlineData("stage1", 10, new[] { 2, 3, 4, 8, 12 })]
    public void TheBetScreenOffersOnlyTheCardCountsThatTheRoomAllows(string room, int level, int[] offered)
    {
        m_game.ReachLevel(level);
        Choices.SetStage(room);
        Assert.Equal(offered, Choices.GetListOfCardOptions());
    }

    /// <summary>
    /// Out of range choices move to the nearest allowed one: tier -3 plays as 0, 12 cards as 4, and
    /// 1 card as 2. Each tier adds 2 to the bet of 4, so tiers 0, 1 and 2 give 4, 6 and 8, and only
    /// the last allows a fourth bingo.
    /// </summary>
    [Theory]
    [InlineData(4, -3, 4, 4, 3)]
    [InlineData(12, 1, 4, 6, 3)]
    [InlineData(1, 2, 2, 8, 4)]
    public void ChoicesAreKeptWithinTheRoomAndAHighBetUnlocksTheFourthBingo(
        int cards,
        int tier,
        int played,
        int bet,
        int maxBingos
    )
    {
        var config = new RoundChoice("stage1", cards, tier).ApplyTo(m_game.Root);
        Assert.Equal(
            (played, bet, maxBingos, false),
            (config.m_totalCards, config.m_currentBetPerCard, config.m_maxBingosPerCard, config.UseAutoDaub())
        );
    }

    [Fact]
    public void ARoomWithoutBetStepsIsAtNoShareOfItsHighestBet()
    {
        // Both sources of bet steps are removed, and the restart brings the game up on the edited
        // records.
        m_game.EditRecords<RDMode>(modes =>
            modes.ForEach(mode => (mode.betPerCardIncrements, mode.betTiersPerLevelScaleSet) = (0, null))
        );
        m_game.Restart();
        Assert.Equal(0, new RoundChoice().ApplyTo(m_game.Root).PercentOfMaxBetTier());
    }

    /// <summary>
    /// A room never played answers with tier 2. A stored tier above the highest falls back to 0,
    /// not to the highest.
    /// </summary>
    [Fact]
    public void EachRoomRemembersItsBetUnlessThatTierIsGone()
    {
        new RoundChoice("stage1", BetTier: 1).ApplyTo(m_game.Root);
        Assert.Equal(1, Choices.GetLastUsedBetTierForStage());
        Choices.SetStage("stage15");
        Assert.Equal(2, Choices.GetLastUsedBetTierForStage());
        Choices.SetLastUsedBetTierForStage(Choices.GetMaxBetTier() + 1);
        Assert.Equal(0, Choices.GetLastUsedBetTierForStage());
    }

    /// <summary>
    /// The first question is asked below level 5 and the second on reaching it, so the single view
    /// must stay once it has been given.
    /// </summary>
    [Fact]
    public void ANewPlayerGetsTheSingleViewAndKeepsItPastTheThreshold()
    {
        m_game.PutFeature(GameDataController.FOUR_CARD_FEATURE);
        m_game.PutSetting("default_card_view_level_threshold", 5);
        m_game.Reload();
        Assert.True(Choices.IsSingleFourCardViewEnabled());
        m_game.ReachLevel(5);
        Assert.True(Choices.IsSingleFourCardViewEnabled());
    }
}
