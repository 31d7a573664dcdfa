/*
 * Keeps one tab of a row lit, taking the order of the node's children as the tab numbers. Choose
 * is the path for a player's choice and raises Selected; setting Index from code only changes the
 * looks.
 */
namespace Plinkset.Game.UI;

/// <summary>A row of tabs of which one is lit.</summary>
public sealed class TabStrip : Behaviour
{
    private static readonly Plate s_lit = Looks.Glossy(ButtonColor.Amber, 14) with { LipHeight = 3, Shadow = 0 };
    private static readonly Plate s_unlit = Looks.Card with { Radius = 14, EdgeWidth = 0, Shadow = 0 };

    public static Plate LitLook => s_lit;

    public static Plate UnlitLook => s_unlit;

    /// <summary>The player chose another tab.</summary>
    public event Action<int>? Selected;

    /// <summary>
    /// Setting it relights the whole row even when the value is the same. An index that matches no
    /// child leaves every tab unlit.
    /// </summary>
    public int Index
    {
        get;
        set
        {
            field = value;
            foreach (var (index, tab) in Node.Children.Index())
                Light(tab, index == value);
        }
    }

    /// <summary>Gives a <see cref="Kit.Tab"/> its lit or unlit look.</summary>
    public static void Light(Node tab, bool isLit) =>
        tab.Set<Surface>(surface => surface.Look = isLit ? s_lit : s_unlit)
            .Set<Label>(label =>
            {
                label.OutlineColor = isLit ? s_lit.Lip : Palette.Ink;
                label.Color = isLit ? Color.White : Palette.Lilac;
            });

    /// <summary>
    /// Choosing the tab that is already lit does nothing. Index changes before the event, so
    /// listeners read the new value.
    /// </summary>
    internal void Choose(int index)
    {
        if (index == Index)
            return;
        Index = index;
        Selected?.Invoke(index);
    }
}
