/*
 * Checks that item changes made in the running game reach its server in spite of outages, hanging
 * requests, damaged save files, crashes and logouts. A test changes items with Add, breaks the
 * backend through its faults, lets time pass or restarts the game, and then compares with
 * ServerQuantity. The order of these steps decides whether a change can travel by request or only
 * through the saved file. Inventory is looked up from the current root at each use, so it follows
 * the game through restarts.
 */
using Plinkset.Backend.Hosting;
using Plinkset.Game.Net.Inventory;

namespace Plinkset.Game.Tests.Net.Inventory;

public sealed class InventorySyncTests : IDisposable
{
    private const string Route = "/inventory2/api/inventory";

    private readonly GameDriver m_game = GameDriver.Boot();

    public InventorySyncTests()
    {
        m_game.ExpectOfflineErrors();
        // Longer than the five seconds a change waits before it is posted, so a post due from
        // startup goes out before the test begins.
        m_game.Wait(6);
    }

    private InventoryController Inventory => m_game.Root.m_inventory;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Changes_every_half_second_are_posted_once_after_five_seconds()
    {
        var posts = 0;
        // Counts only the exact route, which leaves out sub-paths such as the token check. The
        // count is interlocked because the handler may run on another thread than the test.
        m_game.Backend.RequestReceived += path => Interlocked.Add(ref posts, path == Route ? 1 : 0);
        for (var i = 0; i < 9; i++)
        {
            Add("probe", 1);
            m_game.Wait(0.5f);
        }
        // Nine rounds take 4.5 s, so the check below falls at 4.8 s and the next at 5.2 s. The
        // delay therefore runs from the first change; if each change restarted it, the post would
        // come only at about 9.5 s.
        Add("probe", 1);
        m_game.Wait(0.3f);
        Assert.Equal(0, posts);

        m_game.Wait(0.4f);

        Assert.Equal((1, 10), (posts, m_game.ServerQuantity("probe")));
    }

    [Fact]
    public void A_file_that_cannot_be_saved_is_told_once_logged_each_time_and_the_server_still_gets_every_change()
    {
        var path = InventoryController.GetFilePath(m_game.Root.GetUserID());
        m_game.Quit();
        // A folder with the save file's name makes writing the file fail. The file has to go
        // first, as a folder cannot be created over it.
        File.Delete(path);
        Directory.CreateDirectory(path);
        m_game.ExpectError("InventoryController: ");

        m_game.Start();
        m_game.WaitForText("cannot be saved on this computer");
        m_game.Tap("OK");
        for (var quantity = 1; quantity <= 3; quantity++)
        {
            Add("probe", 1);
            // Waiting for the server before the next change gives three separate sends instead of
            // one that holds them all.
            m_game.WaitUntil(() => m_game.ServerQuantity("probe") == quantity);
            m_game.Wait(15);
        }

        Assert.False(m_game.Shows("cannot be saved"));
        // Each of the three sends saved the file, and failed.
        Assert.True(m_game.Log.Entries.Count(entry => entry.Message.StartsWith("InventoryController: ")) > 3);
    }

    [Fact]
    public void Changes_made_offline_reach_the_server_at_the_next_online_start()
    {
        m_game.Backend.Faults.Set(Fault.Down);
        m_game.Restart();
        Add("probe", 7);
        // The game quits before the fault is cleared, so the running game cannot send the change;
        // only what it saved can.
        m_game.Quit();
        m_game.Backend.Faults.Clear();

        m_game.Start();

        m_game.WaitUntil(() => m_game.ServerQuantity("probe") == 7);
    }

    [Theory]
    [InlineData("")]
    [InlineData(".spare")]
    public void Changes_the_server_never_got_come_back_from_the_other_file_when_one_is_damaged(string damaged)
    {
        m_game.Backend.Faults.Set(Fault.Down);
        m_game.Restart();
        Add("probe", 7);
        var path = InventoryController.GetFilePath(m_game.Root.GetUserID()) + damaged;
        m_game.Quit();
        // Written after quitting, so the game cannot save over the damage. Each case spoils one of
        // the two files with JSON that breaks off.
        File.WriteAllText(path, "{\"items\": nu");
        m_game.Backend.Faults.Clear();

        m_game.Start();

        m_game.WaitUntil(() => m_game.ServerQuantity("probe") == 7);
        Assert.Equal(7, Inventory.QuantityOfItem("probe"));
    }

    [Fact]
    public void A_change_made_just_before_a_logout_is_kept()
    {
        var root = m_game.Root;
        Add("probe", 7);

        root.GoToLogoutScreen();
        // Logging out replaces the root object; until that happens, the test would still be
        // looking at the old game.
        m_game.WaitUntil(() => Plinkset.Find() != root);
        m_game.FinishLoading();

        m_game.WaitUntil(() => m_game.ServerQuantity("probe") == 7);
    }

    [Fact]
    public void A_failed_token_check_does_not_fetch_over_unsent_progress()
    {
        Add("probe", 7);
        // Only the token check fails. Had a fetch followed all the same, it could have replaced
        // the 7.
        m_game.Backend.Faults.Set(Fault.ServerError, Route + "/checkToken");

        m_game.Restart();

        Assert.Equal(7, Inventory.QuantityOfItem("probe"));
        Assert.True(Inventory.IsInventoryOutOfDate());
    }

    [Fact]
    public void Changes_made_while_a_post_hangs_survive_a_crash()
    {
        m_game.Backend.Faults.Set(Fault.Hang, Route);
        Add("probe", 1);
        m_game.WaitUntil(() => m_game.Backend.Faults.HangingRequests == 1);
        Add("probe", 2);
        // Gives the game time to save the second change while the first post still hangs, as Kill
        // ends it without a normal quit.
        m_game.Wait(1.5f);
        m_game.Kill();
        // Moves the fault to a path the game does not ask for, so inventory requests get through
        // again. The server must then reach 1 + 2 = 3, with the hung change counted once.
        m_game.Backend.Faults.Set(Fault.Down, "/nowhere");

        m_game.Start();

        m_game.WaitUntil(() => m_game.ServerQuantity("probe") == 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void After_a_random_mix_of_faults_the_server_has_exactly_the_players_balances(int seed)
    {
        // A fixed seed repeats the same faults, changes and waits. The deltas run from -50 to 99,
        // so balances may fall below zero.
        var random = new Random(seed);
        Fault[] faults = [Fault.None, Fault.Down, Fault.ServerError, Fault.Hang, Fault.LostReply];
        string[] items = ["cash", "tokens", "probe"];
        var balances = items.ToDictionary(item => item, Inventory.QuantityOfItem);
        for (var turn = 0; turn < 40; turn++)
        {
            m_game.Backend.Faults.Set(faults[random.Next(faults.Length)], "/inventory2");
            var (item, delta) = (items[random.Next(items.Length)], random.Next(-50, 100));
            Add(item, delta);
            balances[item] += delta;
            m_game.Wait(random.NextSingle() * 2);
            // Values 3 to 7 match no case, so five turns in eight go on without a restart.
            switch (random.Next(8))
            {
                case 0:
                    m_game.World.RestartBackend();
                    break;
                case 1:
                    m_game.Restart();
                    break;
                case 2:
                    // A crash loses what was changed since the last save, on both sides alike.
                    m_game.Kill();
                    m_game.Start();
                    balances = items.ToDictionary(item => item, Inventory.QuantityOfItem);
                    break;
            }
        }
        m_game.Backend.Faults.Clear();

        // With the faults gone, a restart and a wait longer than the posting delay let both sides
        // settle before they are compared.
        m_game.Restart();
        m_game.Wait(6);

        Assert.Equal(balances, items.ToDictionary(item => item, Inventory.QuantityOfItem));
        Assert.Equal(balances, items.ToDictionary(item => item, m_game.ServerQuantity));
    }

    private void Add(string item, int delta) => Inventory.Transaction(item, delta, "test", "test");
}
