using Plinkset.Game.Progression.Pets.Screens;

namespace Plinkset.Game.Tests.Progression.Pets;

public sealed class PetThemeTests
{
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)] // no rarity beyond gold: the card keeps its colours
    public void Only_bronze_silver_and_gold_cards_have_a_theme(int rarity, bool themed) =>
        Assert.Equal(themed, new PetSetViewBase().GetTheme(rarity) is not null);
}
