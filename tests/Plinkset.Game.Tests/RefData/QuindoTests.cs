/*
 * Tests how the client for test groups asks its service, saves the answer and turns it into the
 * values that drive queries. Client passes m_sent.Add as the sender, so requests are collected
 * instead of sent, and Query completes the latest one by hand with a chosen answer. Clients made
 * later in a test read what an earlier one saved.
 */
using Plinkset.Game.RefData;

namespace Plinkset.Game.Tests.RefData;

public sealed class QuindoTests : IDisposable
{
    private readonly GameDriver m_game = new();
    private readonly List<WebRequest> m_sent = [];

    public QuindoTests() => m_game.Start();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void The_first_group_of_a_test_drives_queries_and_a_bad_answer_keeps_the_saved_one()
    {
        var quindo = Client("http://quindo");
        Assert.True(Query(quindo, """[{"testName": "colour", "groupName": "red"}]"""));
        Assert.True(
            Query(
                quindo,
                """
                [{"testName": "colour", "groupName": "red"}, {"testName": "colour", "groupName": "blue"},
                 {"testName": "", "groupName": "nameless"}, {"testName": "platform", "groupName": "pc"}]
                """
            )
        );
        // Skipping the first query's request leaves exactly one, so a query sends a single
        // request.
        var request = Assert.Single(m_sent.Skip(1));
        // The space in the id is escaped in the address but stays plain in the filter criteria
        // below.
        Assert.Equal("http://quindo/assignments/roll_all/entities/USER/player%201", request.endpointUrl);
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["app_version"] = "5.8.0",
                ["created_at_seconds"] = "1700",
                ["user_id"] = "player 1",
            },
            request.m_parameters["filter_criteria"]
        );

        Assert.False(Query(quindo, "not json"));
        Assert.False(Query(quindo, null));

        // A new client that has asked nothing shows what was saved, so the two failed queries
        // above must have left the file alone.
        var restored = Client("http://quindo");
        Assert.True(restored.LoadContent());
        // "red" comes before "blue" and wins. The nameless test is left out, and the client's own
        // "android" takes precedence over the answered "pc".
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["colour"] = "red",
                ["app_version"] = "5.8.0",
                ["platform"] = "android",
            },
            restored.GetTestGroups()
        );
        // The saved groups hold one entry for each test name, here including the empty one.
        Assert.Equal(["colour", "", "platform"], restored.GetABTestGroups().Select(group => group.testName));

        TovanFile.WriteAllText(FileEncryption.PrivatePersistentPath() + "/quindo_4_6", "{ not json");
        m_game.ExpectError("QuindoController -- Error loading content");
        Assert.False(Client("http://quindo").LoadContent());
        // A damaged file is told apart from a crash, whose report carries its stack.
        var logged = Assert.Single(
            m_game.Log.Entries,
            entry => entry.Message.StartsWith("QuindoController -- Error loading")
        );
        Assert.Equal(LogLevel.Error, logged.Level);
        // .NET starts the lines of a stack trace this way, so the message must hold none.
        Assert.DoesNotContain("   at ", logged.Message);
    }

    [Theory]
    [InlineData("", "player 1")]
    [InlineData("http://quindo", "")]
    public void Without_a_service_or_an_id_the_query_is_skipped_as_a_success(string url, string id)
    {
        var quindo = Client(url, id);
        // Null means that the callback has not run, which differs from an answer of false.
        bool? answered = null;

        quindo.QueryQuindoTests(QuindoEntityType.CLUB, success => answered = success);

        Assert.Equal((true, 0), (answered, m_sent.Count));
    }

    private QuindoController Client(string url, string id = "player 1") =>
        new(url, _ => id, () => "5.8.0", () => "android", _ => 1700, m_sent.Add);

    /// <param name="answer">Null for a failed request.</param>
    private bool Query(QuindoController quindo, string? answer)
    {
        bool? answered = null;
        quindo.QueryQuindoTests(QuindoEntityType.USER, success => answered = success);
        // The query must have sent its request by now, so Query suits only clients with an address
        // and an id.
        var request = m_sent[^1];
        request.OnComplete!(new WebResponse(answer is not null, answer ?? "", []), request);
        // The callback may come later than OnComplete, so the game is run until it has.
        m_game.WaitUntil(() => answered is not null);
        return answered!.Value;
    }
}
