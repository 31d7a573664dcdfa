using System.Text.Json;
using Plinkset.Backend.Inbox;

namespace Plinkset.Backend.Rewards;

/// <summary>Pays rewards through the player's own inbox, one message a line, as only the backend may.</summary>
public sealed class RewardMessages(InboxStore inbox)
{
    /// <summary>What the game collects a reward message as.</summary>
    public const string Type = "InboxRewardMessageData";
    public const string SenderName = "Plinkset";
    private const int Ttl = 14 * 86_400;

    /// <returns>The number of messages posted.</returns>
    public int Post(
        string userId,
        string source,
        string subject,
        string text,
        IEnumerable<(string Item, int Quantity)> lines
    ) => Post(userId, SenderName, source, subject, _ => text, lines);

    /// <param name="text">The text of each line's message.</param>
    /// <returns>The number of messages posted.</returns>
    public int Post(
        string userId,
        string senderName,
        string source,
        string subject,
        Func<(string Item, int Quantity), string> text,
        IEnumerable<(string Item, int Quantity)> lines
    )
    {
        var posted = 0;
        foreach (var (item, quantity) in lines)
        {
            var data = JsonSerializer.Serialize(
                new
                {
                    qty = quantity,
                    item,
                    src = source,
                }
            );
            posted += inbox.Post(
                new InboxMessage(null, senderName, Type, subject, text((item, quantity)), data, Ttl),
                [userId]
            );
        }
        return posted;
    }
}
