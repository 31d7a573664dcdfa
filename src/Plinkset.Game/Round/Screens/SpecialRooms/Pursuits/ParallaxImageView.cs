namespace Plinkset.Game.Round.Screens.SpecialRooms.Pursuits;

/// <summary>A picture that repeats sideways and drifts to the left.</summary>
public sealed class ParallaxImageView : Behaviour
{
    private const float TileWidth = 400;

    // Enough to cover the widest card while one tile is out of sight.
    private const int Tiles = 3;

    /// <summary>Widths of the picture a second.</summary>
    private float m_scrollSpeed;

    public static Node Build(float scrollSpeed) =>
        Ui.Page([.. Enumerable.Range(0, Tiles).Select(Tile)])
            .With(new ParallaxImageView { m_scrollSpeed = scrollSpeed });

    public void Setup(string imagePath)
    {
        foreach (var tile in Node.FindAll<PXDynamicImage>())
            tile.SetBaseSprite(imagePath);
    }

    /// <param name="reverse">Not read: every layer drifts the same way.</param>
    public void ScrollTexture(float offset, bool reverse = false) =>
        Node.Position = new(-(m_scrollSpeed * offset % 1) * TileWidth, 0);

    // Tiles overlap a little, or a seam would show between them.
    private static Node Tile(int index) =>
        Kit.Picture("", TileWidth + 2, 0)
            .FillHeight()
            .At(Anchor.Left, index * TileWidth)
            .Set<Image>(image => image.Mode = ImageMode.Stretch);
}
