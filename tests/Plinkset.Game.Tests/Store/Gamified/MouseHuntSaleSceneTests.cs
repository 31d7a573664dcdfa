/*
 * Plays the mouse hunt through its real screen and checks that the picture keeps step with the
 * sale. Boot starts a game and moves it to the mouse hunt's week; a test then sets progress, head
 * start and tokens, opens the view and follows the house, mouse and cat with waits, since their
 * animations take time. The sale settles a spin before the mouse has run it, so the sale's level
 * and the house's node are checked separately.
 */
namespace Plinkset.Game.Tests.Store.Gamified;

public sealed class MouseHuntSaleSceneTests : IDisposable
{
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Whichever sale is active, asked for anew on each use; it is the mouse hunt once Boot has
    /// moved the week.
    /// </summary>
    private GamifiedSale Sale => m_game.ActiveSale();

    private void Boot(int progressPerPull = 0)
    {
        // Zero leaves the sale's own reels and chances in place. The edit comes before Start, so
        // the game comes up with it.
        if (progressPerPull != 0)
            m_game.AlwaysProgress("mouse_hunt_sale_data", progressPerPull);
        m_game.Start();
        m_game.OpenLobbyAtLevel(5);
        m_game.MoveToSaleWeek("mouse_hunt_sale");
        // MoveToSaleWeek gives up silently after eight weeks, so this stops a test from running on
        // the wrong sale.
        Assert.Equal("mouse_hunt_sale", Sale.m_reference);
    }

    /// <summary>
    /// Keeps the order of the paths and of their nodes, so two lists are equal only if the same
    /// icon is in the same place.
    /// </summary>
    private static string[] Icons(MouseHuntSaleView view) =>
        [.. view.House.PropPaths.SelectMany(path => path.Nodes).Select(node => node.IconPath)];

    [Fact]
    public void The_sales_icon_opens_the_mouse_hunt_with_its_own_packs_and_no_first_visit_walk()
    {
        Boot();
        // Taps the icon instead of calling OpenSale, so the way in from the lobby is tested too.
        m_game.TapEventIcon("mouse_hunt_sale");
        var view = m_game.WaitFor<MouseHuntSaleView>();
        // The first visit's head start: the die rolls, the cat throws, and the mouse runs that far in.
        m_game.WaitUntil(() => view.Progress.Path.CurrentNode == Sale.GetFakeHeadStart(), 10);

        Assert.True(Sale.IsTutorialComplete());
        Assert.Null(m_game.Find<TutorialSpeechView>());
        Assert.True(m_game.Shows("Mouse Hunt"));
        var packs = m_game.FindAll<BoardGameSaleIAPBannerBase>();
        Assert.Equal(3, packs.Count);
        Assert.All(packs, pack => Assert.IsType<MouseHuntIAPBanner>(pack));
        // The start, three pieces of furniture of six spaces, the prize cheese and the bonus.
        Assert.Equal(21, view.Progress.Path.NodeCount);
        // The mouse faces the way its run goes on: right along the floor, left along the middle shelf.
        Assert.Equal([1, -1, 1], view.House.PropPaths.Select(path => path.Nodes[2].m_direction));

        m_game.BackToLobby();
    }

    [Fact]
    public void The_cat_throws_before_each_run_and_the_mouse_runs_only_once_it_is_hit()
    {
        Boot(2);
        Sale.SetFakeHeadStart(1);
        m_game.Give(Sale.GetFreeSpinCurrency(), 10);
        var view = m_game.OpenSale<MouseHuntSaleView>();
        var house = view.House;
        m_game.WaitUntil(() => house.CurrentNode == 1 && !house.IsMoving);
        Assert.True(house.Mouse.IsStanding);

        m_game.TapNamed("AutoSpin");
        m_game.WaitUntil(() => house.Villain.IsThrowing, 30);
        var standsAt = house.Mouse.Node.LocalPosition;
        Assert.True(house.Villain.Projectile.IsFlying);
        // At four fifths of the flight the yarn has not landed, so the mouse must still be where
        // it stood.
        m_game.Wait(MouseHuntSaleVillainProjectile.FlightTime * 0.8f);
        Assert.Equal(standsAt, house.Mouse.Node.LocalPosition);
        Assert.False(house.Mouse.IsPlayingProgressAnimation);

        m_game.WaitUntil(() => house.Mouse.IsPlayingProgressAnimation);
        Assert.False(house.Mouse.IsStanding);
        m_game.WaitUntil(() => !house.IsMoving, 10);

        // A free spin is the cheapest pack, of several pulls.
        Assert.Equal(1 + Sale.GetCurrentNode(), house.CurrentNode);
        Assert.True(Sale.GetCurrentNode() >= 2);
        Assert.True(house.Mouse.IsStanding);
        Assert.False(house.Mouse.IsPlayingProgressAnimation);
        Assert.False(house.Villain.IsThrowing);
        Assert.False(house.Villain.Projectile.Node.Active);
    }

    [Fact]
    public void A_level_is_dressed_the_same_on_every_visit_and_the_next_level_differently()
    {
        Boot();
        // A level has 16 nodes, so 48 is the first node of level index 3, and 64 below that of
        // index 4.
        Sale.GetSavedData()!.SetTotalProgress(3 * 16);
        Sale.SetFakeHeadStart(2);
        var first = Icons(m_game.OpenSale<MouseHuntSaleView>());
        Assert.Equal(3, Sale.GetCurrentAdventureLevelIndex());
        // Leaving for the lobby makes the second opening build the house again, so equal icons
        // mean that the level decides them and not a new draw.
        m_game.PressBack();
        m_game.WaitForScene(LobbyController.defaultSceneName);

        var again = Icons(m_game.OpenSale<MouseHuntSaleView>());
        Assert.Equal(first, again);
        m_game.PressBack();
        m_game.WaitForScene(LobbyController.defaultSceneName);

        Sale.GetSavedData()!.SetTotalProgress(4 * 16);
        Assert.NotEqual(first, Icons(m_game.OpenSale<MouseHuntSaleView>()));
    }

    [Fact]
    public void Finishing_a_level_runs_to_the_bonus_scurries_off_and_the_next_level_starts_from_the_hole()
    {
        Boot(5);
        // 13 and a move of 5 would make 18, which stops at 16 and finishes the level. On the path
        // the mouse starts from node 14.
        Sale.GetSavedData()!.SetTotalProgress(13);
        Sale.SetFakeHeadStart(1);
        m_game.Give(Sale.GetFreeSpinCurrency(), 10);
        var view = m_game.OpenSale<MouseHuntSaleView>();
        var house = view.House;
        m_game.WaitUntil(() => house.CurrentNode == 1 + 13 && !house.IsMoving);
        var levelOne = Icons(view);

        m_game.TapNamed("AutoSpin");
        // With a head start of 1 the level's end would stop short of the bonus; it runs on to it.
        m_game.WaitUntil(() => house.CurrentNode == house.NodeCount - 1, 30);
        // The sale is already on the second level while the house still shows the end of the
        // first.
        Assert.Equal(1, Sale.GetCurrentAdventureLevelIndex());
        m_game.WaitUntil(() => house.Mouse.Node.Scale.X == 0, 5);

        m_game.WaitFor<RewardScreenView>();
        m_game.Tap("Collect");
        // A second reward screen follows the first, which can still be found while it closes; the
        // check on isHiding keeps the tap for the new one.
        m_game.WaitUntil(() => m_game.Find<RewardScreenView>() is { } bonus && !bonus.isHiding);
        m_game.Tap("Collect");
        // The text counts from one, so "2" is level index 1.
        m_game.WaitUntil(() => view.Progress.LevelText == "2");
        // Node 0 of the new level plus the head start of 1.
        m_game.WaitUntil(() => house.CurrentNode == 1 && !house.IsMoving, 10);

        Assert.True(house.Mouse.Node.Active && house.Mouse.IsStanding);
        Assert.NotEqual(levelOne, Icons(view));
    }
}
