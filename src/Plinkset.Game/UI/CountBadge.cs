namespace Plinkset.Game.UI;

/// <summary>The red dot on a button's corner.</summary>
public sealed class CountBadge(Label label) : Behaviour
{
    /// <summary>Shows a number; 0 hides the badge.</summary>
    public void Show(int count)
    {
        Node.Active = count > 0;
        label.Text = count.ToString();
    }
}
