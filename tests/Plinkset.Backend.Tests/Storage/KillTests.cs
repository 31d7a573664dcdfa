/*
 * Starts the backend as a separate process, kills it while eight clients are posting, then starts
 * it again on the same data folder and checks that no acknowledged write is missing. A separate
 * process is needed because the kill must end the server without any shutdown code running. Start
 * gives the process and the address it chose, SignIn gives each client its tokens, and Post and
 * Coins write and read one inventory quantity. Send is under all of them and turns a lost
 * connection into null, which is how the posting loops learn that the server is gone.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Plinkset.Backend.Tests.Storage;

public sealed class KillTests : IDisposable
{
    private const string Inventory = "/inventory2/api/inventory";

    /// <summary>
    /// Both runs of the backend get this folder, so the second one reads what the first one left on
    /// disk.
    /// </summary>
    private readonly string m_folder = Directory.CreateTempSubdirectory("plinkset-kill-").FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public async Task Every_write_acknowledged_before_a_SIGKILL_is_there_after_it()
    {
        var (backend, address) = Start();
        using var http = new HttpClient();
        var players = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => SignIn(http, address)));
        // One slot for each player, written by that player's loop alone: the highest quantity the
        // server has answered for.
        var acknowledged = new int[players.Length];

        var posting = players.Select(
            async (player, index) =>
            {
                // The loop has no bound of its own. It ends at the first post that is not
                // acknowledged, which the kill brings about.
                for (var coins = 1; ; coins++)
                {
                    if (!await Post(http, address, player, coins))
                        return;
                    acknowledged[index] = coins;
                }
            }
        );
        // Select is lazy, so the loops start here, when WhenAll walks the sequence, and it must be
        // walked only once.
        var running = Task.WhenAll(posting);
        // A loaded machine may take a while to answer the first posts; the kill must land amid acknowledged ones.
        var waited = Stopwatch.StartNew();
        while (Array.Exists(acknowledged, count => count == 0) && waited.Elapsed < TimeSpan.FromSeconds(30))
            await Task.Delay(20);
        await Task.Delay(500);
        // From here each open or later post fails and Post answers false, so the loops return and
        // the await below can finish.
        backend.Kill();
        await running;
        backend.Dispose();

        (backend, address) = Start();
        try
        {
            Assert.All(acknowledged, count => Assert.True(count > 0));
            // The stored quantity may be higher than the acknowledged one: with 57 acknowledged,
            // post 58 may have been stored and its answer lost. Only a lower number means a lost
            // write.
            for (var index = 0; index < players.Length; index++)
                Assert.True(await Coins(http, address, players[index]) >= acknowledged[index]);
        }
        finally
        {
            backend.Kill();
            backend.Dispose();
        }
    }

    private (Process Backend, string Address) Start()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Plinkset.Backend.dll");
        var start = new ProcessStartInfo(
            "dotnet",
            [program, "--url", "http://127.0.0.1:0", "--data", m_folder, "--no-simulated-players"]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var backend = Process.Start(start)!;
        // ReadLine waits until the server prints its first line, so a caller never gets an address
        // too early. When the process ends without printing, the error output takes its place and
        // shows up in the failed assertion.
        var line = backend.StandardOutput.ReadLine() ?? backend.StandardError.ReadToEnd();
        Assert.StartsWith("Listening on ", line);
        // Takes what lies between the prefix and the first semicolon. Port 0 in the arguments lets
        // the system pick a free port, so the address is known only from this line.
        return (backend, line["Listening on ".Length..line.IndexOf(';')]);
    }

    private static async Task<(string AccessToken, string InventoryToken)> SignIn(HttpClient http, string address)
    {
        var login = await Send(http, HttpMethod.Post, address + "/api/login/guest", null, new { credential = "" });
        var accessToken = (string)login!["access_token"]!;
        var inventory = await Send(http, HttpMethod.Get, address + Inventory, accessToken, null);
        return (accessToken, (string)inventory!["token"]!);
    }

    private static async Task<bool> Post(HttpClient http, string address, (string, string) player, int coins)
    {
        var items = new[] { new { reference = "coins", intTraits = new { quantity = coins } } };
        var body = new { token = player.Item2, items };
        // A write counts as acknowledged only when the HTTP status is a success and the statusCode
        // in the body is 0 as well.
        return await Send(http, HttpMethod.Post, address + Inventory, player.Item1, body) is { } answer
            && (int)answer["statusCode"]! == 0;
    }

    private static async Task<int> Coins(HttpClient http, string address, (string, string) player)
    {
        var answer = await Send(http, HttpMethod.Get, address + Inventory, player.Item1, null);
        // Reads the quantity of the first item only, and gives 0 when there are no items or the
        // first has no quantity.
        return answer!["items"]!.AsArray().Select(item => (int?)item!["intTraits"]?["quantity"]).FirstOrDefault() ?? 0;
    }

    /// <summary>The answer, or null when there was none.</summary>
    private static async Task<JsonNode?> Send(
        HttpClient http,
        HttpMethod method,
        string url,
        string? token,
        object? body
    )
    {
        using var request = new HttpRequestMessage(method, url);
        if (body is not null)
            request.Content = JsonContent.Create(body);
        if (token is not null)
            request.Headers.Authorization = new("Bearer", token);
        try
        {
            using var response = await http.SendAsync(request);
            return response.IsSuccessStatusCode ? JsonNode.Parse(await response.Content.ReadAsStringAsync()) : null;
        }
        catch (HttpRequestException)
        {
            return null;
        }
    }
}
