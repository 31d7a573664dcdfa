namespace Plinkset.Game.UI.Views;

/// <summary>Brings a full-screen window's top bar in from the top edge, whichever way the window itself slides.</summary>
public sealed class TopDocking : Behaviour
{
    private const float ShareOfTravel = 0.25f;

    public static Node Around(Node bar) => Ui.Page(bar).With(new TopDocking());

    protected override void OnLateUpdate()
    {
        var travel = Node.Parent!.WorldRect.Center;
        Node.Position = new Vector2(0, travel.Length() * ShareOfTravel) - travel;
    }
}
