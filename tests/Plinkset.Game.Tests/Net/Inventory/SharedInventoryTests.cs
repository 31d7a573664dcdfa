/*
 * Checks how SharedInventoryController settles competing changes to the items a club shares. Two
 * controllers are connected to the same club: in the conflict tests m_theirs commits first, so
 * that m_mine commits from an older copy. Transaction or a direct change alters the local item,
 * and Commit sends it and waits for the result. The base quantity is what the server has
 * confirmed, while the plain quantity includes pending changes. Two tests use a ScriptedService
 * instead, to choose each answer and count requests.
 */
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inventory;
using Plinkset.Game.Net.Inventory.Clubs;

namespace Plinkset.Game.Tests.Net.Inventory;

public sealed class SharedInventoryTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();
    private readonly SharedInventoryController m_mine;
    private readonly SharedInventoryController m_theirs;

    public SharedInventoryTests()
    {
        // Membership comes first, because both controllers query the club as soon as they connect.
        m_game.Backend.Service<SharedInventoryService>().Members.Join(m_game.Root.GetUserID(), "owls");
        (m_mine, m_theirs) = (Connect(), Connect());
    }

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void An_addition_that_conflicts_is_replayed_on_the_newer_item()
    {
        Assert.True(Commit(m_theirs.Transaction<SharedItem>("boss", 5, "boss_attack", "boss", "")!));
        var boss = m_mine.Transaction<SharedItem>("boss", 2, "boss_attack", "boss", "")!;

        Assert.True(Commit(boss));

        // Their 5 plus the replayed 2 gives 7, and nothing is left pending.
        Assert.Equal((7, false), (boss.GetBaseQuantity(), boss.PendingChanges()));
    }

    [Fact]
    public void An_overwrite_that_conflicts_is_dropped_and_reported()
    {
        Commit(m_theirs.Transaction<SharedItem>("boss", 5, "boss_attack", "boss", "")!);
        var boss = m_mine.GetLocalItem<SharedItem>("boss")!;
        // Sets an absolute amount, which is not replayed on the newer item: the 100 is lost and
        // their 5 stands.
        boss.SetQuantity(100);

        Assert.False(Commit(boss));

        Assert.Equal(5, boss.GetQuantity());
    }

    [Fact]
    public void An_answer_leaves_the_changes_made_since_its_request()
    {
        var boss = m_mine.Transaction<SharedItem>("boss", 2, "boss_attack", "boss", "")!;

        // The 3 is added after the request has gone out with 2, so the answer confirms 2 and
        // leaves 3 pending.
        Commit(boss, meanwhile: () => boss.AddQuantity(3));

        Assert.Equal((2, 5), (boss.GetBaseQuantity(), boss.GetQuantity()));
    }

    [Fact]
    public void A_failed_commit_drops_its_changes_and_the_service_is_asked_again_later()
    {
        var boss = m_mine.Transaction<SharedItem>("boss", 2, "boss_attack", "boss", "")!;
        m_game.Backend.Faults.Set(Fault.ServerError, "/shared-inventory");
        Assert.False(Commit(boss));
        Assert.Equal(0, boss.GetQuantity());
        m_game.Backend.Faults.Clear();

        // An update of 9 is not enough for a new query, but 1 more is. The short wait in between
        // would let an answer arrive if a query had gone out too early.
        m_mine.Update(9);
        m_game.Wait(0.2f);
        Assert.False(m_mine.IsReadyForUse());
        m_mine.Update(1);
        m_game.WaitUntil(m_mine.IsReadyForUse);

        Assert.True(Commit(boss));
        // Still 0, so the dropped 2 was not sent again with the later commit.
        Assert.Equal(0, boss.GetBaseQuantity());
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(1001)]
    public void A_commit_refused_for_a_busy_or_newer_item_goes_out_four_times_in_all_and_keeps_its_additions(int status)
    {
        var service = new ScriptedService();
        var club = new SharedInventoryController(() => "owls", m_game.Root.GetTime, service.Send);
        club.Initialize();
        club.QueryInventory(null);
        // Answers the opening query, so that the loop below counts commits only.
        service.Answer("""{"status_code":0,"items":[]}""");
        bool? result = null;

        club.Transaction<SharedItem>("boss", 2, "hit", "boss", null, (success, _) => result = success);
        var sent = 0;
        // The count rises only while a request is waiting, which gives one first send and three
        // repeats. The limit of 10 ends the loop if the repeats never stop.
        while (service.Waiting > 0 && sent++ < 10)
            service.Answer($$"""{"status_code":{{status}},"items":[]}""");

        Assert.Equal((4, false), (sent, result));
        Assert.Equal(2, club.GetLocalItem<SharedItem>("boss")!.GetQuantity());
    }

    [Fact]
    public void An_item_received_within_the_cache_time_is_left_out_of_the_next_partial_fetch()
    {
        var (service, now) = (new ScriptedService(), 1000);
        var club = new SharedInventoryController(() => "owls", () => now, service.Send);
        club.Initialize();
        club.QueryInventory(null);
        service.Answer("""{"status_code":0,"items":[{"reference":"boss","token":"a"}]}""");

        // The shipped cache time is 2 s.
        now += 2;
        club.SyncRemoteItem("boss", null);
        Assert.DoesNotContain("boss", service.NextBody);
        service.Answer("""{"status_code":0,"items":[]}""");

        now += 1;
        club.SyncRemoteItem("boss", null);
        Assert.Contains("boss", service.NextBody);
    }

    /// <summary>
    /// Returns only after the first query is answered, so both controllers hold the club's state
    /// before a test commits. That is what makes the copy in m_mine out of date later.
    /// </summary>
    private SharedInventoryController Connect()
    {
        var controller = new SharedInventoryController(() => "owls", m_game.Root.GetTime, m_game.Root.WebSend);
        controller.Initialize();
        controller.QueryInventory(null);
        m_game.WaitUntil(controller.IsReadyForUse);
        return controller;
    }

    private bool Commit(SharedItem item, Action? meanwhile = null)
    {
        bool? result = null;
        item.CommitChanges((success, _) => result = success);
        // Runs after the commit has been started and before the game is run on to its answer.
        meanwhile?.Invoke();
        m_game.WaitUntil(() => result is not null);
        return result!.Value;
    }
}
