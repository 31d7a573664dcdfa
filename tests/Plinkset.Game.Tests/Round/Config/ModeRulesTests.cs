/*
 * Checks the rules that modes, mode and game modifiers, medal factors and scripted rounds apply to
 * a round. Most tests boot a game with a few records of their own, look up the models by reference
 * and compare their answers. The minigame test differs: it boots first, borrows shipped minigames,
 * puts its records and restarts. The medal test needs no game, since it multiplies plain objects.
 */
using Plinkset.Game.Tests.Events;

namespace Plinkset.Game.Tests.Round.Config;

public sealed class ModeRulesTests
{
    /// <summary>
    /// 1.5 × 5 = 7.5 goes up to 8, while 1.5 × 3 = 4.5 goes down to 4, because a half goes to the
    /// even neighbour. A multiplier of 0 still pays 1.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 5, 8)]
    [InlineData(1.5f, 3, 4)]
    [InlineData(0f, 5, 1)]
    public void The_post_round_ad_pays_a_share_of_the_cherries_rounded_to_even(float multiplier, int cherries, int paid)
    {
        using var game = EventGame.Boot(new RDMode { reference = "ads", postRoundAdPayoutMultiplier = multiplier });

        Assert.Equal(paid, game.Root.modes.GetMode("ads")!.GetPostRoundAdCherryPayout(cherries));
    }

    [Fact]
    public void A_bet_finds_the_smallest_pet_tier_that_holds_it()
    {
        // The tiers are listed out of order on purpose: taking the first one that fits in list
        // order would answer "big" for a bet of 100.
        using var game = EventGame.Boot(
            new RDMode
            {
                reference = "pets",
                petTileTiers =
                [
                    new() { maxBet = 1000, gachaBox = "big" },
                    new() { maxBet = 100, gachaBox = "small" },
                    new() { maxBet = 500, gachaBox = "middle" },
                ],
            },
            new RDMode { reference = "bare" }
        );
        var pets = game.Root.modes.GetMode("pets")!;
        var bare = game.Root.modes.GetMode("bare")!;

        // A tier's maximum belongs to it, so 100 is still "small" and 101 moves on to "middle".
        // Past the largest maximum, at 1001, there is no tier.
        int[] bets = [100, 101, 1000, 1001];
        Assert.Equal(["small", "middle", "big", null], bets.Select(bet => pets.GetGachaTierByBetSize(bet)?.gachaBox));
        Assert.Equal((true, false, null), (pets.HasPetTiles(), bare.HasPetTiles(), bare.GetGachaTierByBetSize(1)));
    }

    [Fact]
    public void Minigames_are_drawn_by_their_weights()
    {
        // The first boot serves to read two real minigame references, since the mode's list has to
        // name minigames that the game knows.
        using var game = EventGame.Boot();
        var shipped = game.Root.m_minigames.GetAll().Select(minigame => minigame.Reference).Take(2).ToList();
        Assert.Equal(2, shipped.Count);
        ServedData.PutRecords(
            game,
            new RDMode
            {
                reference = "lucky",
                minigameList_v2 =
                [
                    new() { minigame = shipped[0], weight = 1 },
                    new() { minigame = shipped[1], weight = 3 },
                ],
            },
            new RDMode { reference = "none" }
        );
        // The records were put after the boot, so the game has to load again before its modes
        // include them.
        game.Restart();

        var lucky = game.Root.modes.GetMode("lucky")!;
        var draws = Enumerable.Range(0, 4000).Select(_ => lucky.GetRandomMinigame()!.Reference).ToList();
        // Weights 1 and 3 give the first minigame a quarter of 4000 draws, about 1000. The band of
        // 150 either side is over five standard deviations wide, so chance alone should not fail
        // it.
        Assert.InRange(draws.Count(reference => reference == shipped[0]), 850, 1150);
        // No draw may fall outside the two listed minigames or come back under another reference.
        Assert.Equal(4000, draws.Count(shipped.Contains));
        Assert.Null(game.Root.modes.GetMode("none")!.GetRandomMinigame());
    }

    [Fact]
    public void Medal_factors_multiply_and_the_first_named_reward_group_stays()
    {
        var product = new MedalRewardModifier(EPXMedalType.BingoMedal1);
        // The calls chain on one object. Coin base becomes 2 × 5 = 10 and cherries per card 3 × 1
        // = 3, "silver" does not replace "gold", and the null changes nothing.
        product.Multiply(Factors(2, 3, "gold")).Multiply(Factors(5, 1, "silver")).Multiply(null);

        Assert.Equal(
            (EPXMedalType.BingoMedal1, 10f, 1f, 1f, 3f, "gold"),
            (
                product.medalRewardType,
                product.coinBaseRewardModifier,
                product.coinCostPerCardRewardModifier,
                product.cherryBaseRewardModifier,
                product.cherryCostPerCardRewardModifier,
                product.medalsRewardModifier
            )
        );

        // The factors carry another medal type than the product, so the assertion also shows that
        // multiplying leaves the product's own type alone.
        static MedalRewardModifier Factors(float coinBase, float cherryPerCard, string rewards) =>
            new(
                new RDModeModifier.BingoMedalRewardModifier
                {
                    medalRewardType = EPXMedalType.BingoMedal2,
                    coinBaseRewardModifier = coinBase,
                    coinCostPerCardRewardModifier = 1,
                    cherryBaseRewardModifier = 1,
                    cherryCostPerCardRewardModifier = cherryPerCard,
                    medalsRewardModifier = rewards,
                }
            );
    }

    [Fact]
    public void A_game_modifier_picks_rooms_by_room_or_mode_and_its_modifiers_by_their_own_list()
    {
        // The modifiers differ in one condition at a time. "powered" leaves requiresPowerupRNG
        // unset, which counts as required, so the others switch it off to be judged by their
        // rooms, modes and segments.
        using var game = EventGame.Boot(
            new RDModeModifier { reference = "for_all" },
            new RDModeModifier { reference = "lost", userSegments = ["no_such_segment"] },
            new RDStageModifier { reference = "stage_boost" },
            new RDGameModifier
            {
                reference = "open",
                requiresPowerupRNG = false,
                modeModifiers = ["for_all"],
            },
            new RDGameModifier
            {
                reference = "picky",
                requiresPowerupRNG = false,
                stages = ["s1"],
                modes = ["m1"],
            },
            new RDGameModifier
            {
                reference = "by_mode",
                requiresPowerupRNG = false,
                modes = ["m1"],
                stageModifiers = ["stage_boost"],
                modeModifiers = ["lost", "for_all"],
            },
            new RDGameModifier { reference = "powered", modeModifiers = ["for_all"] },
            new RDGameModifier
            {
                reference = "segmented",
                requiresPowerupRNG = false,
                userSegments = [EventGame.Segment],
            }
        );
        // The mode modifier "lost" names this segment, and without the expectation the logged
        // error would count against the test.
        game.ExpectError("Could not find RDUserSegment: no_such_segment");
        var modifiers = game.Root.m_gameModifiers;
        bool Active(string modifier, string stage, string mode, bool rng = false) =>
            modifiers.Get(modifier)!.IsActiveForStage(stage, mode, rng);

        // "open" lists no rooms or modes and so fits anywhere. "picky" needs its room or its mode,
        // either one being enough. "powered" waits for the power-up flag, "segmented" fails
        // because the player is outside the segment, and "by_mode" fits m1 but not m9.
        Assert.Equal(
            [true, true, true, false, false, true, false, true, false],
            [
                Active("open", "s9", "m9"),
                Active("picky", "s1", "m9"),
                Active("picky", "s9", "m1"),
                Active("picky", "s9", "m9"),
                Active("powered", "s1", "m1"),
                Active("powered", "s1", "m1", rng: true),
                Active("segmented", "s1", "m1"),
                Active("by_mode", "s9", "m1"),
                Active("by_mode", "s9", "m9"),
            ]
        );

        var byMode = modifiers.Get("by_mode")!;
        // "by_mode" lists no rooms, so s9 passes here even though no mode is given.
        Assert.Equal("stage_boost", byMode.GetStageModifier("s9", usesPowerupRNG: false)?.reference);
        // "lost" comes first in the list but does not load, so the lookup moves on to "for_all".
        Assert.Equal("for_all", byMode.GetModeModifier("m1", usesPowerupRNG: false)?.reference);
        Assert.Null(byMode.GetModeModifier("m9", usesPowerupRNG: false));
        Assert.Null(game.Root.m_modeModifierGroups.Get("lost"));
        // Repeated lookups give the same model until the data changes; OnDataUpdated below makes
        // the next lookup build a new one.
        Assert.Same(byMode, modifiers.Get("by_mode"));
        Assert.Contains(byMode, modifiers.GetAllGameModifiers());
        Assert.Null(modifiers.Get("no_such_modifier"));

        modifiers.OnDataUpdated();
        Assert.NotSame(byMode, modifiers.Get("by_mode"));
    }

    [Fact]
    public void A_scripted_round_follows_the_count_of_completed_rounds()
    {
        // gameNumber counts from 1: a script applies when one round fewer than its number has been
        // completed.
        using var game = EventGame.Boot(
            new RDRiggedGame
            {
                reference = "first",
                gameNumber = 1,
                numberOfBingos = 2,
                probability = 1,
            },
            new RDRiggedGame
            {
                reference = "second",
                gameNumber = 2,
                probability = 1,
                requirePowerups = true,
            }
        );
        var rigged = game.Root.riggedGames;
        var played = game.Holds(RiggedGames.CompletedGames);
        // The first script only matches a count of zero, so a shipped profile with completed
        // rounds would make the steps below fail for the wrong reason.
        Assume(played == 0);

        var first = rigged.CheckForRiggedGame()!;
        Assert.Equal((2, true), (first.m_numberOfBingos, first.ShouldRigNumbers(false)));
        // Recording the round raises the completed count to 1, which is what brings up the second
        // script.
        rigged.RecordRiggedGame("stage1", "round1");
        var second = rigged.CheckForRiggedGame()!;
        // requirePowerups makes this script rig numbers only when the round has power-ups, the
        // flag passed in.
        Assert.Equal((false, true), (second.ShouldRigNumbers(false), second.ShouldRigNumbers(true)));
        rigged.RecordRiggedGame("stage1", "round2");
        // Two rounds are complete and no script has number 3.
        Assert.Null(rigged.CheckForRiggedGame());

        static void Assume(bool condition) => Assert.True(condition, "the shipped content counts no rounds yet");
    }
}
