/*
 * Checks the limits that cut off floods of sign-ups, support tickets, purchases, profile writes
 * and oversized bodies. The first test drives Limits directly with a fake clock; the others go
 * through a running backend, created anew for each test. Most of them send a burst, count the 200
 * and 429 answers, and compare that count with the rows stored, so that a refused request is shown
 * to have left nothing behind. Limits refill by the backend's clock, which stands still until a
 * test advances it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Time.Testing;
using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.Tests.Hosting;

public sealed class LimitTests : IDisposable
{
    private readonly TestBackend m_backend = new();

    public void Dispose() => m_backend.Dispose();

    [Fact]
    public void Addresses_that_change_with_each_request_leave_no_bucket_behind_and_a_spent_one_stays_spent()
    {
        var time = new FakeTimeProvider();
        using var limits = new Limits(new BackendOptions("unused") { Time = time });
        // Passes one sign-up from the given address through the limiter and returns whether it was
        // admitted. The request must be marked as a sign-up before Admit is called.
        bool SignUp(IPAddress address)
        {
            var http = new DefaultHttpContext();
            http.Connection.RemoteIpAddress = address;
            Limits.MarkSignUp(http);
            return limits.Admit(http);
        }
        var spent = IPAddress.Parse("2001:db8::1");
        // The clock stands still here, so nothing refills and the loop ends once the bucket is
        // empty.
        while (SignUp(spent)) { }

        // One sign-up from each of a wide range of addresses, a millisecond apart.
        for (var number = 2; number < 100_000; number++)
        {
            // The address is 4 prefix bytes, 8 zero bytes and the 4 bytes of the number, 16 in
            // all. On a little-endian machine 2 ends in 02 00 00 00, while the spent address ends
            // in 00 00 00 01, a value this range does not reach, so the loop never touches the
            // spent bucket.
            Assert.True(
                SignUp(new IPAddress([0x20, 0x01, 0x0d, 0xb8, .. new byte[8], .. BitConverter.GetBytes(number)]))
            );
            time.Advance(TimeSpan.FromMilliseconds(1));
        }

        // Nearly 100,000 addresses went by, so a count of at most 30,000 means that buckets were
        // dropped along the way. The spent one must not come back full because of that.
        Assert.InRange(limits.Count, 1, 30_000);
        // A hundred seconds refill sixteen of the spent address's twenty, at ten a minute.
        Assert.Equal(16, Enumerable.Range(0, 20).TakeWhile(_ => SignUp(spent)).Count());
    }

    [Fact]
    public async Task A_burst_of_sign_ups_from_one_address_is_cut_off_but_returning_guests_still_get_in()
    {
        var returning = await m_backend.SignIn();

        var answers = await Task.WhenAll(
            Enumerable.Range(0, 400).Select(_ => m_backend.Anonymous.Post("/api/login/guest", new { credential = "" }))
        );

        var admitted = answers.Count(answer => answer.Status == 200);
        // The upper bound is a bucket of twice the per-minute rate, plus a margin of five. The
        // lower bound of one keeps the test from passing when everything is refused.
        Assert.InRange(admitted, 1, 2 * m_backend.Options.SignUpsPerMinute + 5);
        var refused = answers.Where(answer => answer.Status != 200).ToList();
        Assert.All(refused, answer => Assert.Equal((429, 429), (answer.Status, (int)answer.Json["status"]!)));
        Assert.Equal("/api/login/guest", refused[0].Text("path"));
        // The limit is spent by now, yet a known credential signs in, and to the same account
        // rather than a new one.
        Assert.Equal(returning.UserId, (await m_backend.SignIn(returning.Credential)).UserId);
        var users = m_backend.Server.Database.Scalar<long>("SELECT count(*) FROM users");
        // The one extra row is the returning guest, who signed up before the burst.
        Assert.Equal(admitted + 1, users);
    }

    [Fact]
    public async Task Credentials_that_the_backend_never_issued_open_accounts_only_under_the_sign_up_limit()
    {
        var returning = await m_backend.SignIn();
        // Each credential is 64 hexadecimal digits: index 1 gives 63 zeros and a 1. All are
        // different, so each admitted one opens its own account.
        var forged = Enumerable.Range(1, 200).Select(index => index.ToString("x64")).ToList();
        var answers = await Task.WhenAll(
            forged.Select(credential => m_backend.Anonymous.Post("/api/login/guest", new { credential }))
        );

        // Task.WhenAll keeps the order of its tasks, so an answer's index also finds the
        // credential that was sent for it.
        var admitted = Enumerable.Range(0, forged.Count).Where(index => answers[index].Status == 200).ToList();
        Assert.InRange(admitted.Count, 1, 2 * m_backend.Options.SignUpsPerMinute + 5);
        Assert.All(answers.Where(answer => answer.Status != 200), answer => Assert.Equal(429, answer.Status));
        Assert.Equal(admitted.Count + 1, m_backend.Server.Database.Scalar<long>("SELECT count(*) FROM users"));
        // Once an account is open, its credential is one of ours and comes back in past the spent limit.
        var opened = TestClient.SignedIn(m_backend, answers[admitted[0]]);
        Assert.Equal(opened.UserId, (await m_backend.SignIn(forged[admitted[0]])).UserId);
        Assert.Equal(returning.UserId, (await m_backend.SignIn(returning.Credential)).UserId);
    }

    [Fact]
    public async Task Apple_and_facebook_sign_ins_that_open_accounts_count_against_the_same_limit()
    {
        var apple = new { identity_token = "kept apple token" };
        var facebook = new { access_token = "kept facebook token", facebook_id = 4242 };
        var (applePlayer, facebookPlayer) = (await m_backend.SignIn(), await m_backend.SignIn());
        // The links must be made while the limit still has room and before the count below, since
        // both identities are used again once it is spent.
        Assert.Equal("LINKED", (await applePlayer.Post("/api/link/apple", apple)).Text("result"));
        Assert.Equal("LINKED", (await facebookPlayer.Post("/api/link/facebook", facebook)).Text("result"));
        // Guest sign-ups alone use up the limit. The refusals that follow on the other two routes
        // therefore show that all three draw on one budget.
        while ((await m_backend.Anonymous.Post("/api/login/guest", new { credential = "" })).Status == 200) { }
        var users = m_backend.Server.Database.Scalar<long>("SELECT count(*) FROM users");

        var answers = await Task.WhenAll(
            Enumerable
                .Range(1, 100)
                .Select(index =>
                    index % 2 == 0
                        ? m_backend.Anonymous.Post("/api/login/apple", new { identity_token = $"random {index}" })
                        : m_backend.Anonymous.Post(
                            "/api/login/facebook",
                            new { access_token = $"random {index}", facebook_id = 1_000_000 + index }
                        )
                )
        );

        Assert.All(answers, answer => Assert.Equal(429, answer.Status));
        Assert.Equal(users, m_backend.Server.Database.Scalar<long>("SELECT count(*) FROM users"));
        // Signing in to an account that is already linked opens nothing, so it gets through
        // although the limit is spent.
        var signedIn = (
            TestClient.SignedIn(m_backend, await m_backend.Anonymous.Post("/api/login/apple", apple)).UserId,
            TestClient.SignedIn(m_backend, await m_backend.Anonymous.Post("/api/login/facebook", facebook)).UserId
        );
        Assert.Equal((applePlayer.UserId, facebookPlayer.UserId), signedIn);
    }

    [Fact]
    public async Task One_player_flooding_support_is_cut_off_also_inside_batches_and_others_are_not()
    {
        var (flooder, other) = (await m_backend.SignIn(), await m_backend.SignIn());
        var ticket = new { guid = flooder.UserId, text = new string('x', 9000) };

        var answers = await Task.WhenAll(
            Enumerable.Range(0, 200).Select(_ => flooder.Post("/support/tickets", ticket))
        );
        // Sent after the flood, when the player's budget is gone. The refusal of the inner ticket
        // becomes the status of the whole batch.
        var batched = await flooder.Post(
            $"/users/{flooder.UserId}/atomic",
            new Dictionary<string, object> { ["/support/tickets"] = ticket }
        );

        Assert.InRange(answers.Count(answer => answer.Status == 200), 1, 40);
        Assert.Contains(answers, answer => answer.Status == 429);
        Assert.Equal(429, batched.Status);
        // The ticket's guid has to be changed to the second player's id, because a ticket in
        // another player's name is refused with 403.
        Assert.Equal(200, (await other.Post("/support/tickets", ticket with { guid = other.UserId })).Status);
    }

    [Fact]
    public async Task A_player_registering_purchases_without_end_is_cut_off_and_keeps_no_more_rows()
    {
        var player = await m_backend.SignIn();

        var answers = await Task.WhenAll(
            Enumerable
                .Range(0, 200)
                .Select(index =>
                    player.Post(
                        $"/users/{player.UserId}/register_purchase_request",
                        new
                        {
                            transaction_id = $"t{index}",
                            vendor_id = "cherries_1",
                            custom_payload = "{}",
                        }
                    )
                )
        );

        var admitted = answers.Count(answer => answer.Status == 200);
        Assert.InRange(admitted, 1, 40);
        Assert.All(answers.Where(answer => answer.Status != 200), answer => Assert.Equal(429, answer.Status));
        Assert.Equal(admitted, m_backend.Server.Database.Scalar<long>("SELECT count(*) FROM purchases"));
    }

    [Fact]
    public async Task The_write_limit_refills_by_the_backends_clock_and_not_by_the_time_that_passes_outside_it()
    {
        var player = await m_backend.SignIn();
        var update = new { updates = new { guest_name = "Ann" } };
        async Task<int> Write() => (await player.Post("/profile/api/users", update)).Status;

        var burst = new List<int>();
        // The clock does not move during the burst, so exactly 30 writes fit and the next one is
        // refused.
        for (var write = 0; write < 30; write++)
            burst.Add(await Write());
        Assert.All(burst, status => Assert.Equal(200, status));
        Assert.Equal(429, await Write());
        // A real wait, unlike the clock steps below. At the half write per second that those steps
        // show, 2.5 seconds would free one write if real time counted.
        await Task.Delay(2500);
        Assert.Equal(429, await Write());

        // Four seconds at half a write per second free two writes, so the third is refused.
        m_backend.Time.Advance(TimeSpan.FromSeconds(4));
        List<int> afterFourSeconds = [await Write(), await Write(), await Write()];
        Assert.Equal([200, 200, 429], afterFourSeconds);
        // An hour would refill far more than 30 at that rate, but the bucket holds no more than
        // 30, so one of the 31 writes fails.
        m_backend.Time.Advance(TimeSpan.FromHours(1));
        burst.Clear();
        for (var write = 0; write < 31; write++)
            burst.Add(await Write());
        Assert.Equal(30, burst.Count(status => status == 200));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_body_past_the_servers_limit_is_refused_as_too_large_whether_announced_or_streamed(bool chunked)
    {
        var address = new Uri(m_backend.Server.Address);
        // A raw socket lets the test write the body and read the answer at the same time, with
        // full control over the framing.
        using var tcp = new TcpClient();
        await tcp.ConnectAsync(address.Host, address.Port);
        var stream = tcp.GetStream();
        // 50 << 20 is 52,428,800 bytes, which matches the fifty blocks of 1 MiB sent below. The
        // chunked form announces no total, so the server can only notice the excess by counting as
        // it reads.
        var length = chunked ? "Transfer-Encoding: chunked" : $"Content-Length: {50 << 20}";
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"POST /api/login/guest HTTP/1.1\r\nHost: x\r\n{length}\r\n\r\n")
        );

        // Like a client that sends on while the answer arrives: the server must answer before it has read it all.
        var sending = Task.Run(async () =>
        {
            var block = new byte[1 << 20];
            // A chunk is its length in hexadecimal and a line break, then the data and another
            // line break. Here the length reads 100000. The closing zero-length chunk is not sent,
            // so a chunked body never ends by itself.
            var header = Encoding.ASCII.GetBytes($"{block.Length:x}\r\n");
            try
            {
                for (var sent = 0; sent < 50; sent++)
                {
                    if (chunked)
                        await stream.WriteAsync(header);
                    await stream.WriteAsync(block);
                    if (chunked)
                        await stream.WriteAsync("\r\n"u8.ToArray());
                }
            }
            // The server hangs up, or the test closes the socket, while a block is still going out.
            catch (Exception exception) when (exception is IOException or ObjectDisposedException) { }
        });
        using var reader = new StreamReader(stream, Encoding.ASCII, leaveOpen: true);
        var statusLine = await reader.ReadLineAsync();
        // Skips the headers up to the blank line that ends them. The next line is then read as the
        // whole JSON body; if there is none, an empty object stands in and the status check below
        // fails instead of the parser.
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        var body = JsonNode.Parse(await reader.ReadLineAsync() is { } line ? line : "{}")!;

        Assert.StartsWith("HTTP/1.1 413", statusLine);
        Assert.Equal(413, (int)body["status"]!);
        // Closing comes before the await: a write still blocked on a server that has stopped
        // reading then fails with one of the caught exceptions, and the sending task can end.
        tcp.Close();
        await sending;
    }
}
