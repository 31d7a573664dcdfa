/*
 * Checks through the bulk message route that an ingredient message is accepted as the reply to an
 * earlier request and refused otherwise. Each test signs in new players, posts a request from one
 * to another, then posts the answer back and compares the HTTP status. The request has to go
 * first, because the answer is matched against its item, its slot and the player it was sent to.
 */
using System.Text.Json.Nodes;

namespace Plinkset.Backend.Tests.Inbox;

public sealed class IngredientTradeTests : IDisposable
{
    private const string Api = "/inbox/api/messages";
    private const string Ask = "HomeDesignIngredientRequestMessageData";
    /// <summary>
    /// The return type of Send still means the response class, since type lookup passes over
    /// constants.
    /// </summary>
    private const string Answer = "HomeDesignIngredientSendMessageData";

    private readonly TestBackend m_backend = new(options => options with { SimulatedPlayers = false });

    public void Dispose() => m_backend.Dispose();

    private static Task<Answer> Send(TestClient sender, string type, string data, params string[] to) =>
        sender.Post(
            $"{Api}/bulk",
            new
            {
                messages = new[]
                {
                    new
                    {
                        user_ids_to = to,
                        type,
                        data,
                        subject = "Home Design",
                        ttl = 3600,
                    },
                },
            }
        );

    private static async Task<JsonArray> Unread(TestClient client) =>
        (await client.Get($"{Api}?show_read=False")).Json["messages"]!.AsArray();

    [Theory]
    [InlineData("""{"m_itemID":3,"m_source":"HomeDesignEvent","m_slotNumber":2}""", 200)]
    [InlineData("""{"m_itemID":4,"m_source":"HomeDesignEvent","m_slotNumber":2}""", 403)]
    [InlineData("""{"m_itemID":3,"m_source":"HomeDesignEvent","m_slotNumber":1}""", 403)]
    [InlineData("""{"m_itemID":12,"m_source":"HomeDesignEvent","m_slotNumber":2}""", 403)]
    [InlineData("""not json""", 403)]
    public async Task An_ingredient_goes_only_to_the_player_who_asked_for_it_in_that_slot(string answer, int status)
    {
        var (asker, friend, stranger) = (await m_backend.SignIn(), await m_backend.SignIn(), await m_backend.SignIn());
        Assert.Equal(
            200,
            (await Send(asker, Ask, """{"m_itemID":3,"m_requestTime":1,"m_slotNumber":2}""", friend.UserId)).Status
        );

        // The request names item 3 in slot 2, so item 4 in slot 2 and item 3 in slot 1 each fail
        // on a single value.
        Assert.Equal(status, (await Send(friend, Answer, answer, asker.UserId)).Status);
        // The stranger was not asked, so even the matching answer gets 403 and the asker's count
        // stays at one.
        Assert.Equal(403, (await Send(stranger, Answer, answer, asker.UserId)).Status);
        Assert.Equal(status == 200 ? 1 : 0, (await Unread(asker)).Count);
    }

    [Fact]
    public async Task An_ask_that_has_expired_can_no_longer_be_answered()
    {
        var (asker, friend) = (await m_backend.SignIn(), await m_backend.SignIn());
        await Send(asker, Ask, """{"m_itemID":0,"m_requestTime":1,"m_slotNumber":0}""", friend.UserId);
        // The request's ttl is 3600 seconds. Item and slot match, which leaves its age as the
        // reason for the 403.
        m_backend.Time.Advance(TimeSpan.FromHours(2));

        var answer = await Send(
            friend,
            Answer,
            """{"m_itemID":0,"m_source":"HomeDesignEvent","m_slotNumber":0}""",
            asker.UserId
        );

        Assert.Equal(403, answer.Status);
    }
}
