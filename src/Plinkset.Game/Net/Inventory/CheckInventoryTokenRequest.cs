/*
 * Asks the inventory route's checkToken endpoint about one token and passes the answer, possibly
 * null, to the callback.
 */
namespace Plinkset.Game.Net.Inventory;

internal sealed class CheckInventoryTokenRequest : InventoryRequest<CheckInventoryTokenResponse>
{
    public CheckInventoryTokenRequest(string? token, Action<CheckInventoryTokenResponse?> onAnswer)
        : base(InventoryRoute + "/checkToken", onAnswer)
    {
        m_parameters["token"] = token;
    }
}
