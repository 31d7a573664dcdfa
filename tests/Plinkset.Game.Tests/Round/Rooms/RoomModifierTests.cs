/*
 * Checks how a room combines its mode's own values with the modifiers of its initial release and
 * of running events. A test boots a game from a stage record, a mode record and further records
 * such as modifiers, then reads the values that the room computes. Where modifiers matter,
 * RefreshActiveModifiers runs once before the first read, while later changes of time or segment
 * reach the room without a second call. The numbers are chosen so that multiplying, overriding and
 * taking the highest would give different results.
 */
using Plinkset.Game.Tests.Events;

namespace Plinkset.Game.Tests.Round.Rooms;

public sealed class RoomModifierTests
{
    [Fact]
    public void Factors_multiply_and_the_initial_release_wins_overrides_until_its_window_closes()
    {
        using var game = RoomGame.Boot(
            new() { initialReleaseModeModifiers = ["launch"], initialReleaseModifierDuration = 3600 },
            new()
            {
                m_singleBingoMultiplier = 2,
                availableExtraCalls = 1,
                m_petTilesBetTierUnlock = 2,
                freePremiumSpin = true,
            },
            [
                new RDModeModifier
                {
                    reference = "launch",
                    m_singleBingoModifier = 5,
                    availableExtraCallsOverride = 5,
                    rtpAverageOverride = 0.7f,
                },
                .. RoomGame.EventOf(
                    new()
                    {
                        m_singleBingoModifier = 3,
                        availableExtraCallsOverride = 2,
                        rtpAverageOverride = 0.9f,
                        m_petTilesBetTierUnlock = 0,
                    },
                    new() { availableExtraCallsOverride = 3, rtpAverageOverride = 0.8f }
                ),
            ]
        );
        var room = game.Room();
        room.RefreshActiveModifiers();
        // The bingo factors multiply with the mode's value, 2 x 5 x 3 = 30. Extra calls are an
        // override, so the launch value of 5 beats the events' 2 and 3. The launch modifier leaves
        // the free spin unset, and that hides the mode's true while it is in force.
        Assert.Equal(
            (30f, 5, false),
            (room.m_singleBingoMultiplier, room.GetAvailableExtraCalls(), room.m_freePremiumSpin)
        );
        // The payout average does not follow the launch: of 0.7, 0.9 and 0.8 the highest stands.
        // The pet tile tier shows that an override of 0 counts as set, since it replaces the
        // mode's 2.
        Assert.Equal(
            (0.9f, 0, 1f),
            (room.GetRTPAverage(), room.GetPetTileBetTierUnlock(), room.GetDaubHintCostMultiplier())
        );

        // Sixty minutes are the 3600 seconds of the launch window, so only the events remain: 2 x
        // 3 = 6, the higher of 2 and 3 extra calls, and the mode's own free spin again.
        game.Advance(minutes: 60);

        Assert.Equal(
            (6f, 3, true),
            (room.m_singleBingoMultiplier, room.GetAvailableExtraCalls(), room.m_freePremiumSpin)
        );
    }

    [Fact]
    public void The_cost_of_keeping_a_pet_tile_is_rounded_from_its_exact_product()
    {
        using var game = RoomGame.Boot(
            new(),
            new() { keepPetCost = 15 },
            new RDGameSetting { reference = Stage.PetTileCostScalarSetting + "0", value = "2.1" }
        );
        // The scalar's key ends in the pet's rarity, so the setting above reaches this pet only
        // while its rarity is 0. The assertion checks that along with the cost.
        var pup = game.Root.petController.GetPetItem("pet_pup")!;

        // 15 x 2.1 is 31.5, whose even neighbour is 32; in single precision it lands below the half.
        Assert.Equal((0, 32), (pup.Rarity, game.Room().GetKeepPetCost(pup)));
    }

    [Fact]
    public void A_room_that_turns_extra_calls_off_offers_none_whatever_its_mode_and_modifiers_say()
    {
        // The block disposes of this game before the second one boots below.
        using (
            var game = RoomGame.Boot(
                new() { turnOffExtraCalls = true },
                new() { availableExtraCalls = 3 },
                RoomGame.EventOf(new RDModeModifier { availableExtraCallsOverride = 5 })
            )
        )
        {
            var room = game.Room();
            room.RefreshActiveModifiers();
            Assert.Equal(0, room.GetAvailableExtraCalls());
        }

        // The free room sells nothing, its extra calls included.
        using var shipped = GameDriver.Boot();
        Assert.Equal(0, shipped.Root.stages.Get("season_puppy_park")!.GetAvailableExtraCalls());
    }

    [Fact]
    public void A_modifier_follows_its_segments_and_never_applies_when_one_is_missing()
    {
        using var game = RoomGame.Boot(
            new(),
            new() { betPerCardIncrements = 10 },
            RoomGame.EventOf(
                new() { maxBetIncrementsOverride = 8 },
                new() { maxBetIncrementsOverride = 12, userSegments = [EventGame.Segment] },
                new() { maxBetIncrementsOverride = 99 }
            )
        );
        game.ExpectError("Could not find RDUserSegment: misspelt");
        // The record is edited after booting and takes effect with the restart, which looks the
        // segment up and logs the error expected above. An unknown segment must shut the modifier
        // out, or its 99 would win.
        game.EditRecords<RDModeModifier>(records =>
            records.Single(record => record.maxBetIncrementsOverride == 99).userSegments = ["misspelt"]
        );
        game.Restart();
        game.Room().RefreshActiveModifiers();
        // Outside the segment only the override of 8 applies, and it does not lower the mode's 10.
        Assert.Equal(10, game.Room().betPerCardIncrements);

        game.SetInSegment(true);

        Assert.Equal(12, game.Room().betPerCardIncrements);
    }

    [Fact]
    public void Medal_prizes_take_every_events_factors()
    {
        using var game = RoomGame.Boot(
            new(),
            new(),
            [
                // A group of chance too gives every line: the medal carries the group as it stands.
                new RDRewardGroup
                {
                    reference = "medal",
                    grantMethod = RDRewardGroup.GrantMethod.Random,
                    Rewards = [new("xp", 1) { IsScalable = true }, new("pet_snacks", 1)],
                },
                .. RoomGame.EventOf(
                    new()
                    {
                        medalRewardMultiplierOverride = 2,
                        medalRewardModifiers =
                        [
                            new() { medalRewardType = EPXMedalType.BingoMedal1, coinBaseRewardModifier = 1.5f },
                        ],
                    },
                    new() { medalRewardMultiplierOverride = 3 }
                ),
            ]
        );
        game.Room().RefreshActiveModifiers();
        var gold = new RDMode.BingoMedalsReward
        {
            medalRewardType = EPXMedalType.BingoMedal1,
            coinBaseReward = 10,
            cherryCostPerCardMultiplierReward = 0.4f,
            medalRewardGroup = "medal",
        };

        var prizes = game.Room().GetMedalRewards(gold, betPerCard: 2).Select(line => (line.ItemName, line.QuantityMin));

        // Cash is 10 x 1.5 = 15, untouched by the medal multipliers. Tokens are 0.4 x a bet of 2 =
        // 0.8, paid as 1. The scalable xp line is 1 x 2 x 3 x the bet of 2 = 12, while the snacks,
        // not being scalable, stay at 1.
        Assert.Equal([("cash", 15), ("tokens", 1), ("xp", 12), ("pet_snacks", 1)], prizes);
    }
}
