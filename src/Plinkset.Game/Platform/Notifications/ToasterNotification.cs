/*
 * Wraps a toaster record and gives an empty string for a missing title or text.
 */
namespace Plinkset.Game.Platform.Notifications;

public sealed class ToasterNotification(RDToasterNotification data)
{
    public RDToasterNotification m_data => data;

    public string Title => data.sTitle ?? "";
    public string Text => data.sText ?? "";
}
