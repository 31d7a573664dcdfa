/*
 * Plays the totem event through its scene: summoning a filled totem, its rest, turning the pages
 * and leaving when no event is found. Every test case boots its own driver and starts from the
 * lobby. The state comes from items given to the player, and the checks read both the player's
 * balances and the cards on screen.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Tests.Events.Climbs;

public sealed class TotemSceneTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void The_lobby_icon_opens_the_totems_where_a_filled_one_is_summoned_for_its_prize_and_then_rests()
    {
        m_game.OpenLobbyAtLevel(5);
        // The first two levels use up 30 of the 35 pieces, which leaves the 5/30 awaited below.
        m_game.Give("totem_owl", 35);
        m_game.TapEventIcon("totem_spirits");
        m_game.WaitFor<TotemView>();
        m_game.WaitForText("5/30");
        var cash = m_game.Holds("cash");

        m_game.TapNamed("Summon");
        m_game.WaitFor<RewardScreenView>();
        // The coins are already in the balance while the reward screen is up; Collect only closes
        // it.
        Assert.Equal(cash + 750, m_game.Holds("cash"));
        m_game.Tap("Collect");
        m_game.WaitUntil(() => m_game.Find<RewardScreenView>() is null);
        Assert.False(m_game.CanTap("Summon"));

        // The card wakes at its activation second, not one before it.
        var owl = m_game.Find<TotemViewController>()!.View.Cards[0].Totem!;
        // Jumps to three seconds before the wake-up. Waiting 2.2 of them leaves about 0.8, when
        // the button must still be dead, and the two-second limit then covers the moment it wakes.
        m_game.Skip(TimeSpan.FromSeconds(owl.GetActivationTime() - m_game.Root.GetTime() - 3));
        m_game.Wait(2.2f);
        Assert.False(m_game.CanTap("Summon"));
        m_game.WaitUntil(() => m_game.CanTap("Summon"), timeout: 2);

        m_game.BackToLobby();
    }

    [Fact]
    public void Four_totems_make_two_pages_that_the_arrows_turn_round()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.OpenTotems();
        var controller = m_game.Find<TotemViewController>()!;
        // Page indices start at zero, so four totems at three to a page end at index 1.
        Assert.Equal(1, controller.LastPageIndex);

        m_game.TapNamed("TotemsRight");
        m_game.WaitUntil(() => controller.CurrentPageIndex == 1 && m_game.Shows("Fox"));
        Assert.Single(controller.View.Cards, card => card.Node.Active);

        // The arrow has to be reachable again before its colour is read and it is tapped a second
        // time.
        m_game.WaitUntil(() =>
            m_game
                .FindAll<PXUIButton>()
                .Exists(button => button.Node.Name == "TotemsRight" && m_game.IsReachable(button.Node))
        );
        Assert.All(
            m_game.FindAll<PXUIButton>().Where(button => button.Node.Name is "TotemsLeft" or "TotemsRight"),
            arrow => Assert.NotEqual(PXButtonColors.Grey, arrow.backgroundColor)
        );
        // The second page's one card takes the first slot of the row that the first page laid out.
        var view = controller.View;
        Assert.Equal(view.Placeholder(0).X, view.Cards[0].Node.LocalPosition.X, 0.5f);
        Assert.True(view.Cards[0].Node.LocalPosition.X < view.Placeholder(1).X);
        // A right tap on the last page wraps round to the first.
        m_game.TapNamed("TotemsRight");
        m_game.WaitUntil(() => controller.CurrentPageIndex == 0);
        m_game.WaitForText("Owl");
    }

    [Theory]
    [InlineData(null)]
    [InlineData("gone")]
    public void A_totem_scene_without_a_known_event_goes_back_where_it_came_from(string? reference)
    {
        m_game.OpenLobbyAtLevel(5);
        Dictionary<string, object?> parameters = new()
        {
            [CasualSceneController.PARAM_PREV_SCENE] = LobbyController.defaultSceneName,
        };
        // Null leaves the parameter out, and "gone" names no event; both must lead back to the
        // previous scene given above.
        if (reference is not null)
            parameters[TotemSceneController.PARAM_EVENT_REF] = reference;
        m_game.Root.m_sceneManager.LoadScene(TotemSceneController.SceneName, null, parameters);
        m_game.WaitForScene(TotemSceneController.SceneName);
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }
}
