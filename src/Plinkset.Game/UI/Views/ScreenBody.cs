namespace Plinkset.Game.UI.Views;

/// <summary>What fills a screen under its top bar. It is scaled to fit, and grows taller in a squarer window.</summary>
public sealed class ScreenBody : Behaviour
{
    private const float LeastHeight = 540;
    private const float MostHeight = 630;

    public static Node Around(Node row) =>
        Ui.Page(row.High(LeastHeight).ScaledToFit(ScaleMode.Contain).With(new ScreenBody()))
            .Fill(new Insets(Space.Medium, 86, Space.Medium, Space.Large));

    protected override void OnLateUpdate()
    {
        var room = Node.Parent!.Rect;
        var height = Math.Clamp(MathF.Floor(Node.Rect.Width * room.Height / room.Width), LeastHeight, MostHeight);
        if (height != Node.Rect.Height)
            Node.High(height);
    }
}
