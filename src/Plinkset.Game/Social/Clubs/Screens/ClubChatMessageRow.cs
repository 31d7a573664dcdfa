namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>One chat line: the player's own on the right, everyone else's on the left under the sender's name.</summary>
public static class ClubChatMessageRow
{
    public static Node Create(ChatManager.MessageData data, bool outgoing, bool fromComputer)
    {
        var text = Kit.Body("", 20).Into(out PXText body);
        // Drawn as plain text, so what a member typed is never read as markup or a text key.
        body.SetText(data.m_message ?? "", false);
        var name = Kit.Heading("", 18).LeftAligned().Into(out PXText sender);
        sender.SetText(outgoing ? "You" : data.m_userName ?? "", false);
        var badge = Kit.ComputerPlayerBadge();
        badge.Active = fromComputer && !outgoing;
        var side = outgoing ? Anchor.Right : Anchor.Left;
        Node? tagged = null;
        if (data.m_tags is { Count: > 0 } tags)
        {
            tagged = Kit.Heading("", 18).LeftAligned().Colored(Palette.GoldTop).Into(out PXText tagText);
            tagText.SetText(string.Join(", ", tags), false);
        }
        var bubble = Ui.Column(Space.None, Ui.Row(Space.Small, name, badge).Aligned(side), tagged, text.LeftAligned())
            .Aligned(side)
            .Padded(Space.Medium, Space.Small)
            .OnSurface(outgoing ? Looks.Bar(ButtonColor.Green) : Looks.Well)
            .Wide(520);
        return Ui.Row(Space.None, bubble).Aligned(side).FillWidth().Named(outgoing ? "Outgoing" : "Incoming");
    }
}
