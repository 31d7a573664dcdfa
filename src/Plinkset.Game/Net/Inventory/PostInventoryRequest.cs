/*
 * Fills a post with the items, the rebaseline flag, the token and the sequence number by which the
 * server can refuse it as stale.
 */
namespace Plinkset.Game.Net.Inventory;

internal sealed class PostInventoryRequest : InventoryRequest<PostInventoryResponse>
{
    public PostInventoryRequest(
        List<InventoryData> items,
        bool rebaseline,
        string? token,
        long sequence,
        Action<PostInventoryResponse?> onAnswer
    )
        : base(InventoryRoute, onAnswer)
    {
        m_parameters["items"] = items;
        m_parameters["rebaseline"] = rebaseline;
        m_parameters["token"] = token;
        m_parameters["sequence"] = sequence;
    }
}
