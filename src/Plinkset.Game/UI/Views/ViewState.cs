/*
 * Tells where a view is in its cycle; Inactive, being zero, is the default.
 */
namespace Plinkset.Game.UI.Views;

public enum ViewState
{
    Inactive,
    Showing,
    Visible,
    Hiding,
}
