using Plinkset.Backend.Hosting;
using Plinkset.Game.Net.SignIn;

namespace Plinkset.Tools.Chaos;

/// <summary>Breaks the backend or the network for a while, and lets pass the errors that the game should log for it.</summary>
internal sealed class Outages(GameDriver game, Rng random)
{
    // A request that hung in an outage still fails some time after it.
    private static readonly TimeSpan s_aftermath = TimeSpan.FromMinutes(2);

    // Without the realtime link's path: the driver cannot tell a hanging handshake from a slow one.
    private static readonly string[] s_services = ["/api", "/inventory2", "/refdata", "/users", "/quindo", "/v1", "/s"];

    private static readonly string[] s_errors =
    [
        "Not Authenticated",
        "Not authenticated",
        "No server time",
        "loading function failed",
        "Metrics - Error sending metrics to server",
        "Error with CCPA query",
        "Error refreshing auth token",
        "Error downloading bundle",
        "LINK FAILED",
        "Invalid link response",
        "Can't link",
        "FriendsController::Queries Failed!",
        "Failed to retrieve club leaderboard while checking for rewards!",
        "Error in QueryClubMembers",
        "Error in QueryJoinRequests",
    ];

    private int m_actionsLeft;
    private DateTimeOffset? m_excusedUntil;

    public bool IsOn => m_actionsLeft > 0;

    // A game that could not sign in plays offline until its next logout.
    private static bool HasSession =>
        Game.Plinkset.Find()?.m_authenticator?.m_authenticationStatus == AuthenticationStatus.Authenticated;

    public string Begin()
    {
        End();
        m_actionsLeft = random.Range(3, 80);
        m_excusedUntil = null;
        Array.ForEach(s_errors, game.ExpectError);

        var fault = random.Pick([Fault.Down, Fault.Down, Fault.ServerError, Fault.LostReply, Fault.Hang]);
        var path = fault == Fault.Hang || random.Value() < 0.4f ? random.Pick(s_services) : "/";
        game.Backend.Faults.Set(fault, path);
        game.Host.IsNetworkReachable = fault != Fault.Down || path != "/" || random.Value() < 0.5f;
        return $"outage: {fault} on {path}";
    }

    public void End()
    {
        // A request on its way would race the switch.
        game.Settle();
        game.Backend.Faults.Clear();
        game.Host.IsNetworkReachable = true;
        game.Settle();
        if (IsOn)
            m_excusedUntil = game.World.Time.GetUtcNow() + s_aftermath;
        m_actionsLeft = 0;
    }

    /// <summary>Counts one action off, and says whether that ended the outage.</summary>
    public bool Pass()
    {
        if (m_actionsLeft == 1)
        {
            End();
            return true;
        }

        if (IsOn)
            m_actionsLeft--;
        else if (game.World.Time.GetUtcNow() > m_excusedUntil && HasSession)
        {
            m_excusedUntil = null;
            Array.ForEach(s_errors, game.Log.StopExpecting);
        }
        return false;
    }
}
