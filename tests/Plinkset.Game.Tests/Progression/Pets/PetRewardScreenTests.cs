/*
 * Walks the reward screen through its pages after a grant of pet copies, tapping Collect and
 * waiting for each page's text, then checks that the inventory agrees with what was shown.
 */
namespace Plinkset.Game.Tests.Progression.Pets;

public sealed class PetRewardScreenTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_pet_that_levels_shows_its_level_and_then_what_the_level_paid()
    {
        m_game.OpenLobbyAtLevel(2);
        // One copy is level 1, so two more give three copies and cross the threshold of level 2
        // without reaching level 3 at four.
        m_game.Root.m_inventory.SetItem("pet_kitty", 1);
        var cash = m_game.Root.m_inventory.QuantityOfItem("cash");

        PetRewardShots.ShowGrant(m_game, new Reward("pet_kitty", 2));
        m_game.WaitForText("Level 2");
        m_game.Tap("Collect");
        m_game.WaitForText("Your Bonus Rewards!");
        m_game.Tap("Collect");
        m_game.WaitForText("Mittens has max levelled up!");
        Assert.DoesNotContain(m_game.Texts, text => text.Contains("PX#"));
        m_game.Tap("Collect");
        m_game.WaitUntil(() => !m_game.IsWindowOpen);

        // Level 2 pays the bronze reward twice over, and each copy brings its bonus.
        Assert.Equal(
            (3, cash + 200),
            (m_game.Root.m_inventory.QuantityOfItem("pet_kitty"), m_game.Root.m_inventory.QuantityOfItem("cash"))
        );
    }
}
