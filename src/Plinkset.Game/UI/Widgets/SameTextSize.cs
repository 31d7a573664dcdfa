namespace Plinkset.Game.UI.Widgets;

/// <summary>
/// Keeps the like texts of one list at one size: each shrinks to fit its place, and all take the smallest of those,
/// so a long name does not stand out from its neighbours in a smaller type.
/// </summary>
public sealed class SameTextSize(Func<IEnumerable<Label>> texts) : Behaviour
{
    protected override void OnLateUpdate()
    {
        var shown = texts().Where(label => label.Node.IsActiveInTree && label.Text.Length > 0).ToList();
        if (shown.Count < 2)
            return;
        var smallest = shown.Min(label => label.FittedSize);
        foreach (var label in shown)
        {
            if (label.FontSize > smallest)
                label.FontSize = smallest;
        }
    }
}
