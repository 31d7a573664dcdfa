/*
 * Brings the game to the states in which the pet screens are captured. Most shots start from
 * OpenCollection, which seeds a fixed choice of pets and waits until the sets are visible, and
 * then tap onwards. SetsWindow needs its feature and a restart first, and RoundWithLuckyPet leaves
 * the collection out and plays a round instead.
 */
using Plinkset.Game.Tests.Round.Screens;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Progression.Pets;

public static class PetShots
{
    [Shot("pets")]
    public static void Collection(GameDriver game) => OpenCollection(game);

    /// <summary>Opens the collection with four pets of the sets and any further ones given.</summary>
    private static void OpenCollection(GameDriver game, params string[] further)
    {
        OpenCollectionUnder(game, further);
        game.WaitForText("Wild Trail");
        game.Wait(1);
    }

    /// <summary>Opens the collection without waiting for its sets, which a window may already cover.</summary>
    private static void OpenCollectionUnder(GameDriver game, params string[] further)
    {
        game.OpenLobbyAtLevel(2);
        // The counts give a mix of states: pet_pup at its maximum of 7, pet_kitty one copy into
        // level 2, pet_bunny just at level 2 and pet_fox at level 1.
        foreach (var (pet, copies) in new[] { ("pet_pup", 7), ("pet_kitty", 3), ("pet_bunny", 2), ("pet_fox", 1) })
            game.Root.m_inventory.SetItem(pet, copies);
        foreach (var pet in further)
            game.Root.m_inventory.SetItem(pet, 2);
        PetCollectionSceneController.Open(null);
    }

    [Shot("pets-help")]
    public static void Help(GameDriver game)
    {
        Collection(game);
        game.TapNamedAndSettle("Help");
    }

    [Shot("pet-set")]
    public static void Set(GameDriver game)
    {
        Collection(game);
        game.TapAndSettle("Cosy Corner");
    }

    [Shot("pet-set-rewards")]
    public static void SetRewards(GameDriver game)
    {
        Collection(game);
        // With these two, all five pets of the set have at least 2 copies, which puts it at level
        // 2. They are added before the set is opened.
        foreach (var pet in new[] { "pet_hammy", "pet_frog" })
            game.Root.m_inventory.SetItem(pet, 2);
        game.Tap("Cosy Corner");
        game.TapAndSettle("All rewards");
    }

    [Shot("pet-sets-window")]
    public static void SetsWindow(GameDriver game)
    {
        // The feature is put before the restart so that the game comes up with it.
        game.PutFeature(PetController.PetSetPopupFeatureKey);
        game.Restart();
        OpenCollectionUnder(game, "pet_hammy", "pet_frog");
        // The window can cover the collection at once, so this waits for the window itself and not
        // for a set's name.
        game.WaitFor<PetSetsWindowController>();
        game.Wait(1);
    }

    [Shot("pet-info")]
    public static void Info(GameDriver game)
    {
        Collection(game);
        game.Tap("Cosy Corner");
        game.TapAndSettle("Mittens", settle: 0.5f);
    }

    [Shot("lucky-pet")]
    public static void LuckyPicker(GameDriver game)
    {
        Collection(game);
        game.Tap("Lucky pet");
        game.TapAndSettle("Biscuit", settle: 0.5f);
    }

    [Shot("round-lucky-pet")]
    public static void RoundWithLuckyPet(GameDriver game)
    {
        game.OpenLobbyAtLevel(2);
        game.Root.m_inventory.SetItem("pet_tiger", 4);
        // The lucky pet is chosen before the round starts, so the round has it from its first
        // ball.
        game.Root.petController.SetLuckyPet(game.Root.petController.GetPetItem("pet_tiger"));
        var screen = game.StartRichRound(new("stage1", 2));
        game.PlayBalls(screen, 12);
        game.Wait(0.45f);
    }
}
