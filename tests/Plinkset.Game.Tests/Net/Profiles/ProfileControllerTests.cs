/*
 * Tests how profile changes are queued, sent, retried and stored, and how public profiles are
 * cached. The controller under test is built by Create with a scripted service in place of the
 * network, so a test decides when a request is answered or fails. Time for sending passes only
 * through the controller's Update calls, while the cache's age follows the game's clock, which
 * Skip moves. Controllers made one after another in a test share the file of unsent changes.
 */
using Plinkset.Game.Net.Profiles;

namespace Plinkset.Game.Tests.Net.Profiles;

public sealed class ProfileControllerTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test case, so neither the
    /// game nor the scripted answers carry over to another case.
    /// </summary>
    private readonly GameDriver m_game = GameDriver.Boot();
    private readonly ScriptedService m_service = new();

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_value_changed_and_changed_back_ends_as_it_began(bool sentInBetween)
    {
        var profiles = Create("ann");
        profiles.UpdateUserProfile("dauber", "A");
        profiles.Update(5);
        m_service.Answer("{}");

        profiles.UpdateUserProfile("dauber", "B");
        if (sentInBetween)
            profiles.Update(5);
        profiles.UpdateUserProfile("dauber", "A");
        if (sentInBetween)
            m_service.Answer("{}");
        profiles.Update(5);

        // If B was never sent, the server still holds A and there is nothing to send. If B went
        // out, A must follow it, although A is also the value with which the test began.
        Assert.Equal(
            sentInBetween ? """{"updates":{"dauber":"A"}}""" : null,
            m_service.Waiting > 0 ? m_service.NextBody : null
        );
    }

    [Fact]
    public void A_change_made_while_a_dispatch_is_out_follows_as_soon_as_it_is_answered()
    {
        var profiles = Create("ann");
        profiles.UpdateUserProfile("xp", 1);
        profiles.Update(0.1f);
        profiles.UpdateUserProfile("xp", 2);
        // Even five seconds do not bring the second change out while the first is unanswered.
        // After the answer a tenth of a second is enough, so no new waiting period begins.
        profiles.Update(5);
        m_service.Answer("{}");

        profiles.Update(0.1f);

        Assert.Equal("""{"updates":{"xp":2}}""", m_service.NextBody);
    }

    [Fact]
    public void Failures_double_the_wait_and_the_queue_is_kept_for_its_own_user()
    {
        var profiles = Create("ann");
        profiles.UpdateUserProfile("xp", 12);
        profiles.Update(0);
        foreach (var wait in new[] { 10, 20, 40 })
        {
            m_service.Fail();
            // One second short of the wait nothing may be sent, and the last second sends it: 9
            // and 1, then 19 and 1, then 39 and 1. The next round's Fail relies on that request
            // being there.
            profiles.Update(wait - 1);
            Assert.Equal(0, m_service.Waiting);
            profiles.Update(1);
        }
        m_service.Fail();

        // Bob's controller meets Ann's stored queue and must neither send nor discard it. Ann's
        // new controller then sends it within five seconds, so the longer wait is not carried
        // over.
        Create("bob").Update(5);
        Assert.Equal(0, m_service.Waiting);
        Create("ann").Update(5);
        Assert.Equal("""{"updates":{"xp":12}}""", m_service.NextBody);
    }

    [Fact]
    public void Changes_read_back_from_the_file_keep_their_kinds()
    {
        var offline = Create("ann", online: false);
        offline.UpdateUserProfile("xp", 12);
        offline.UpdateUserProfile("spend", 2.5f);
        offline.Update(0);

        var profiles = Create("ann");
        profiles.Update(5);
        m_service.Answer("{}");
        // The same int and float are set again after being sent. Had 12 or 2.5 come back from the
        // file as another type, they would not match and would be sent a second time.
        profiles.UpdateUserProfile("xp", 12);
        profiles.UpdateUserProfile("spend", 2.5f);
        profiles.Update(5);

        Assert.Equal(0, m_service.Waiting);
    }

    [Fact]
    public void A_damaged_file_of_unsent_changes_is_reported_and_queues_nothing()
    {
        // The file must be in place before Create, which loads the stored changes.
        TovanFile.WriteAllText(Host.Current.Folders.Data + "/unsent_profile.bin", "{\"UserID\":");

        var profiles = Create("ann");
        profiles.Update(5);

        Assert.Equal(0, m_service.Waiting);
        Assert.True(m_game.Log.Contains("Error creating log stream. "));
    }

    [Fact]
    public void Public_profiles_are_cached_for_five_minutes_and_merged_on_refresh()
    {
        var profiles = Create("ann");
        PublicUserProfile? bob = null;
        void Query() => profiles.QueryPublicProfile(["bob"], (_, found) => bob = found["bob"]);

        Query();
        m_service.Answer("""{"bob":{"level":3,"xp":10,"fb_first_name":"Bob","fb_last_name":"Lee"}}""");
        m_game.WaitUntil(() => bob is not null);
        Query();
        Assert.Equal(0, m_service.Waiting);

        // 302 seconds is just past the five minutes, so this query sends a request where the
        // previous one was answered from the cache.
        m_game.Skip(TimeSpan.FromSeconds(302));
        Query();
        m_service.Answer("""{"bob":{"xp":50}}""");
        m_game.WaitUntil(() => bob!.xp == 50);
        // The second answer holds nothing but xp, so the level and the name prove that it was
        // merged into the cached profile.
        Assert.Equal((3, "Bob L."), (bob!.level, bob.GetUserName()));
    }

    [Fact]
    public void An_answer_that_cannot_be_read_is_a_failure_and_changes_no_profile()
    {
        var profiles = Create("ann");
        var results = new List<bool>();
        PublicUserProfile? bob = null;
        void Query() =>
            profiles.QueryPublicProfile(
                ["bob"],
                (success, found) =>
                {
                    results.Add(success);
                    bob = found.GetValueOrDefault("bob");
                }
            );

        Query();
        m_service.Answer("""{"bob":{"level":3}}""");
        m_game.WaitUntil(() => results.Count == 1);
        m_game.Skip(TimeSpan.FromSeconds(302));
        Query();
        m_service.Answer("not json");
        m_game.WaitUntil(() => results.Count == 2);

        profiles.QueryPrivateProfile(results.Add);
        m_service.Answer("not json");
        m_game.WaitUntil(() => results.Count == 3);

        Assert.Equal([true, false, false], results);
        // The failed refresh still hands over the cached profile; without it, bob would be null
        // here.
        Assert.Equal(3, bob!.level);
        Assert.Equal(-1, profiles.GetPrivateProfile().num_purchases_7d);
    }

    private EntityProfileController Create(string userID, bool online = true)
    {
        var profiles = new EntityProfileController(
            "profile",
            () => userID,
            () => online,
            m_game.Root.GetTime,
            m_game.Root.m_inventory,
            m_service.Send
        );
        profiles.LoadContent();
        return profiles;
    }
}
