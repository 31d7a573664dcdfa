/*
 * Builds the backend paths that carry the current player's id. Each property asks the game for the
 * id when it is read, so a path kept by a caller does not follow a later change of id.
 */
namespace Plinkset.Game.Net.Users;

/// <summary>The signed-in player's own routes.</summary>
public sealed class UserEndpoints
{
    public const string FacebookProfiles = "/facebook_profiles";

    public string CommandQueueQuery => Route("/get_commands");
    public string CommandQueueAcknowledge => Route("/ack_commands");
    public string Inventory => Route("/inventory");
    public string Atomic => Route("/atomic");
    public string IAPs => Route("/get_iap_data");
    public string UnclaimedPurchases => Route("/unclaimed_purchases");
    public string RegisterPurchase => Route("/register_purchase_request");
    public string CancelPurchases => Route("/cancel_purchase_requests");

    /// <summary>
    /// Escaping keeps the id within one path segment: an id of "a b" gives
    /// "/users/a%20b/inventory".
    /// </summary>
    private static string Route(string action) =>
        "/users/" + Uri.EscapeDataString(CasualGame.Get().GetUserID()) + action;
}
