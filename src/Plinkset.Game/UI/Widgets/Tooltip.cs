namespace Plinkset.Game.UI.Widgets;

/// <summary>A bubble that points at something, until the next press anywhere.</summary>
public sealed partial class Tooltip : Behaviour
{
    private const string TemplatePath = "Prefabs/LobbyView/Tooltip";
    private const float ArrowSize = 20;
    private const float TextMargin = 30;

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

    public static Tooltip InstantiateTooltip(Vector2 size)
    {
        var tooltip = Templates.Create<Tooltip>(TemplatePath, CasualSceneManager.GetCanvas())!;
        tooltip.AdjustWidthAndHeight(size);
        return tooltip;
    }

    public void AdjustWidthAndHeight(Vector2 size) => textAndBackground.AtLeast(size.X, size.Y);

    /// <summary>Sets the bubble against the source's edge on the side of <see cref="direction"/>.</summary>
    public void AdjustPosition(Node source)
    {
        // The text decides the width, though never below the height, so that a short one still gives a round bubble.
        var height = textAndBackground.Rect.Size.Y;
        var textWidth = pxText.Node.Get<Label>()!.PreferredSize(float.PositiveInfinity).X;
        textAndBackground.AtLeast(Math.Max(textWidth + TextMargin, height), height);

        var (away, isVertical) = direction switch
        {
            Direction.Above => (Vector2.UnitY, true),
            Direction.Below => (-Vector2.UnitY, true),
            Direction.Left => (-Vector2.UnitX, false),
            _ => (Vector2.UnitX, false),
        };
        var size = textAndBackground.Rect.Size;
        var edge = source.WorldRect.Center + away * source.WorldRect.Size / 2;
        arrow.WorldPosition = edge;
        // Only along the edge does the bubble give way to the screen's border; the arrow stays at the source.
        var centre = edge + away * size / 2;
        var reach = Vector2.Max(Vector2.Zero, (Screen.Size - size) / 2 - new Vector2(Space.Small));
        if (isVertical)
            centre.X = Math.Clamp(centre.X, -reach.X, reach.X);
        else
            centre.Y = Math.Clamp(centre.Y, -reach.Y, reach.Y);
        textAndBackground.WorldPosition = centre;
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
