/*
 * Checks how levelled items are displayed, first as progress bars on the reward page and then in
 * the pet level-up window. The bar test feeds made-up level states straight to the page and
 * samples the counters while they animate; the window test reuses the setup of PetRewardShots.
 */
using Plinkset.Game.Tests.Progression.Pets;

namespace Plinkset.Game.Tests.Economy.Screens;

public sealed class LevelledItemTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_bar_counts_points_in_its_first_and_last_level_a_share_in_between_and_max_at_the_top()
    {
        // A state holds the level, the points it needs, the points reached and whether it is the
        // top: (9, 150, 148, false) ends as "148/150" on level 9.
        LevelledRewardItem Entry(ItemLevelState before, ItemLevelState after) =>
            new(new Reward("pet_snacks", 1), before, after);
        BasicRewardScreenView
            .InstantiateWindowView(
                [],
                ScreenType.Default,
                [
                    Entry(new(0, 10, 0, false), new(9, 150, 148, false)),
                    Entry(new(9, 150, 100, false), new(10, 1, 0, true)),
                ]
            )
            .Show();
        // Relies on the views being found in the order of the entries, climbing before topping.
        var (climbing, topping) = m_game.FindAll<LevelledItemView>() switch
        {
            [var one, var two] => (Counter(one), Counter(two)),
            var found => throw new InvalidOperationException($"{found.Count} entries"),
        };
        // Gathers the text at every poll, since the intermediate readings are gone by the time the
        // bars stop.
        List<string> seen = [];

        Assert.True(
            m_game.TryWaitUntil(
                () =>
                {
                    seen.Add(climbing.Text);
                    return climbing.Text == "148/150" && topping.Text == "MAX";
                },
                10
            )
        );

        Assert.Contains(seen, text => text.EndsWith('%'));
        // Leaves out the starting "0/10", so the counter must be seen moving within the first
        // level.
        Assert.Contains(seen, text => text is not "0/10" && text.EndsWith("/10"));
        Assert.True(m_game.Shows("Level 9") && m_game.Shows("Level 10"));
    }

    [Fact]
    public void The_level_up_window_shows_the_pet_in_its_rarity_frame_like_the_reward_page()
    {
        PetRewardShots.LevelUpWindow(m_game);
        var window = m_game.Find<LevelledPetRewardScreenView>()!;

        var entries = window.Node.FindAll<ItemVis>().ToList();
        // Equal counts mean that no entry lacks its rarity frame.
        Assert.Equal(entries.Count, window.Node.FindAll<RarityFrame>().Count());
        Assert.Contains(
            entries,
            entry => entry.AmountText.GetTextComponent().PlainText == "1" && entry.m_Rarity == Pet.Rarity
        );
    }

    private ItemView Pet => m_game.Root.m_items.Get("pet_bunny");

    private static Label Counter(LevelledItemView entry) => entry.Node.Find<Meter>()!.Label;
}
