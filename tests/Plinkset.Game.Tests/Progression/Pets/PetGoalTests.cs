/*
 * Checks that one grant moves each pet goal by the right number of copies. The test boots a game
 * whose event, pool set, pool and goals are linked by reference, grants several rewards in one
 * transaction, and compares the progress of all four goals at once.
 */
using Plinkset.Game.Tests.Events;

namespace Plinkset.Game.Tests.Progression.Pets;

public sealed class PetGoalTests
{
    [Fact]
    public void Pet_goals_count_the_copies_of_their_pets_or_of_any_pet_of_their_sets()
    {
        (string Reference, PXMissionActionEnum Action, string Target)[] goals =
        [
            ("pup", PXMissionActionEnum.CollectPet, "pet_pup"),
            ("fox", PXMissionActionEnum.CollectPet, "pet_fox"),
            ("cosy", PXMissionActionEnum.CollectPetsFromPetSet, "petset_cosy"),
            ("wild", PXMissionActionEnum.CollectPetsFromPetSet, "petset_wild"),
        ];
        var records = Array.ConvertAll(
            goals,
            goal => new RDGoal
            {
                reference = goal.Reference,
                Action = (int)goal.Action,
                RequiredProgress = 100,
                ReferencesForMission = [goal.Target],
            }
        );
        // The pool pulls as many goals as it holds, so all four are in play whatever the draw.
        // Their required progress of 100 is far above the grant, so none completes.
        using var game = EventGame.Boot([
            .. records,
            new RDGoalPool
            {
                reference = "pool",
                numberOfGoalsToPull = records.Length,
                goalsInPool = [.. records.Select(goal => goal.reference!)],
            },
            new RDGoalPoolSet { reference = "set", goalPoolSegments = [new() { goalPool = "pool" }] },
            new RDGoalEvent
            {
                reference = "quest",
                eventSchedule = EventGame.Always,
                connectedGoalPoolSet = "set",
            },
        ]);

        // Granted as a player wins them: two of a pet, a season's generic pet and a coin line that no pet goal counts.
        game.Root.Transaction(
            RewardGroup.Of(new Reward("pet_pup", 2), new Reward("generic_pet_b", 1), new Reward("cash", 50)),
            "test",
            "test"
        );

        // The generic pet counts as pet_kitty, which belongs to the cosy set, so that goal reaches
        // 2 + 1 = 3 while the goal for pet_pup stays at 2.
        Assert.Equal(
            new Dictionary<string, int>
            {
                ["pup"] = 2,
                ["fox"] = 0,
                ["cosy"] = 3,
                ["wild"] = 0,
            },
            game.Root.m_goalEvents.Get("quest")!.Goals.ToDictionary(goal => goal.m_reference, goal => goal.m_progress)
        );
    }
}
