/*
 * Base of list entries: it carries an index and untyped data and parent, while each subclass
 * reports its size.
 */
namespace Plinkset.Game.UI.Scrolling;

/// <summary>An entry of a scrolling list.</summary>
public abstract class ListViewItem : Behaviour
{
    public const string StoreBuyConfirmEvent = "store_confirm_button";

    public int index { get; set; }
    public object? data { get; set; }
    public object? parent { get; set; }

    public abstract Vector2 GetSize();
}
