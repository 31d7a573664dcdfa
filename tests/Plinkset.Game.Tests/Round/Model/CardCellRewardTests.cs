/*
 * Loads a found and a missing icon into the same image, one after the other, to show that the
 * failed load leaves the first sprite and its half-transparent tint in place.
 */
namespace Plinkset.Game.Tests.Round.Model;

public sealed class CardCellRewardTests
{
    [Fact]
    public void A_found_icon_shows_in_the_rewards_tint_and_a_missing_one_is_logged_and_changes_nothing()
    {
        using var game = GameDriver.Boot();
        var image = new Image();
        var found = new CardCellReward(0, false) { m_IconPath = "Sprites/GameView/jackpot-card.png" };
        var missing = new CardCellReward(0, false) { m_IconPath = "Sprites/none-such.png" };

        found.LoadSprite(image);
        game.WaitUntil(() => image.Sprite is not null);
        var shown = image.Sprite;
        game.Log.Expect("Error couldn't find Sprites/none-such.png");
        missing.LoadSprite(image);
        // Without this wait the comparison could run before the load had failed, and would then
        // prove nothing.
        game.WaitUntil(() => game.Log.Contains("Error couldn't find Sprites/none-such.png"));

        Assert.Equal((shown, new Color(1, 1, 1, 0.5f)), (image.Sprite, image.Color));
    }
}
