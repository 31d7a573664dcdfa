namespace Plinkset.Game.Round.Screens.SpecialRooms.Pursuits;

/// <summary>A picture that repeats sideways and drifts to the left.</summary>
/// <param name="scrollSpeed">Widths of the picture a second.</param>
public sealed class ParallaxImageView(float scrollSpeed) : Behaviour
{
    private const float TileWidth = 400;

    // Enough to cover the widest card while one tile is out of sight.
    private const int Tiles = 3;

    public static Node Build(float scrollSpeed) =>
        Ui.Page([.. Enumerable.Range(0, Tiles).Select(Tile)]).With(new ParallaxImageView(scrollSpeed));

    public void Setup(string imagePath)
    {
        foreach (var tile in Node.FindAll<PXDynamicImage>())
            tile.SetBaseSprite(imagePath);
    }

    public void ScrollTexture(float time) => Node.Position = new(-(scrollSpeed * time % 1) * TileWidth, 0);

    // Tiles overlap a little, or a seam would show between them.
    private static Node Tile(int index) =>
        Kit.Picture("", TileWidth + 2, 0)
            .FillHeight()
            .At(Anchor.Left, index * TileWidth)
            .Set<Image>(image => image.Mode = ImageMode.Stretch);
}
