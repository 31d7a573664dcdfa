namespace Plinkset.Game.UI.Widgets;

/// <summary>A bubble that points at something, until the next press anywhere.</summary>
public sealed partial class Tooltip : Behaviour
{
    private const string TemplatePath = "Prefabs/LobbyView/Tooltip";
    private const float ArrowSize = 20;

    private PXText pxText = null!;
    private Node textAndBackground = null!;
    private Node arrow = null!;

    public enum Direction
    {
        Above,
        Below,
        Left,
        Right,
    }

    public Direction direction { get; set; }

    public string text
    {
        get => pxText.localizedTag;
        set => pxText.SetText(value, bNeedsLocalization: false);
    }

    /// <param name="size">The least; the bubble grows with its text.</param>
    public static Tooltip InstantiateTooltip(Vector2 size)
    {
        var tooltip = Templates.Create<Tooltip>(TemplatePath, CasualSceneManager.GetCanvas())!;
        // Never narrower than it is high, however short the text.
        tooltip.textAndBackground.AtLeast(Math.Max(size.X, size.Y), size.Y);
        return tooltip;
    }

    public void AdjustPosition(Node source)
    {
        var away = direction switch
        {
            Direction.Above => Vector2.UnitY,
            Direction.Below => -Vector2.UnitY,
            Direction.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        var size = textAndBackground.Rect.Size;
        var edge = source.WorldRect.Center + away * (source.WorldRect.Size / 2 + new Vector2(ArrowSize * 0.7f));
        var reach = Vector2.Max(Vector2.Zero, (Screen.Size - size) / 2 - new Vector2(Space.Small));
        arrow.WorldPosition = edge;
        textAndBackground.WorldPosition = Vector2.Clamp(edge + away * size / 2, -reach, reach);
    }

    protected override void OnUpdate()
    {
        if (Host.Current.Input.PointerPressed)
            Node.Destroy();
    }

    [Template(TemplatePath)]
    private static Node Build(Tooltip view)
    {
        var look = new Plate(Palette.Cream) { Radius = 14 };
        return Ui.Page(
            Kit.Shape(look with { Radius = 3 }).Sized(ArrowSize).Rotated(45).Into(out view.arrow),
            Ui.Column(Space.None, Kit.Text("", TextStyles.Strong with { Color = Palette.Ink }).Into(out view.pxText))
                .Padded(Space.Medium)
                .OnSurface(look)
                .Set<Surface>(bubble => bubble.BlocksPointer = true)
                .Into(out view.textAndBackground)
        );
    }
}
