/*
 * Stands in for a real desktop by storing requests in properties and collections for the owner to
 * read back; nothing reaches the system.
 */
using System.Collections.Concurrent;
using Plinkset.Engine.Drawing;

namespace Plinkset.Engine;

/// <summary>The desktop of a host without a window. It remembers what it was asked.</summary>
public sealed class HeadlessDesktop : IDesktop
{
    public string Clipboard { get; set; } = "";
    public float Dpi { get; set; }
    public bool KeepsScreenAwake { get; set; }
    public bool ShowsHandCursor { get; set; }
    public Sprite? Cursor { get; private set; }
    public List<Uri> OpenedUrls { get; } = [];
    /// <summary>
    /// A concurrent queue, so Announce may run on one thread while another reads.
    /// </summary>
    public ConcurrentQueue<string> Announcements { get; } = [];

    public void Announce(string text) => Announcements.Enqueue(text);

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    /// <summary>
    /// The hot spot is not kept.
    /// </summary>
    public void SetCursor(Sprite? picture, Vector2 hotSpot) => Cursor = picture;
}
