/*
 * Checks how a bingo card is painted as a single picture of back, edge and tiles, and what the
 * renderer may leave out. Some tests play a few balls in a driven game and inspect the cards on
 * the screen. Others build a CardFace by hand, paint it into a bitmap through the helpers at the
 * end and read its pixels. The comparisons are exact to the byte, so a shortcut in painting has to
 * give the same picture as the long way.
 */
using Plinkset.Game.Round.Screens.Cards;
using Plinkset.Game.Round.Screens.Panels;
using Plinkset.Game.UI;
using Plinkset.Testing.Rounds;
using SkiaSharp;

namespace Plinkset.Game.Tests.Round.Screens;

public sealed class CardFaceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees a round that another has
    /// played.
    /// </summary>
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_card_paints_its_plain_tiles_in_one_picture_and_leaves_a_gap_empty()
    {
        var screen = m_game.StartRound(new("stage10", 6));
        m_game.PlayBalls(screen, 5);

        foreach (var card in screen.CardArea.BingoCards)
        {
            var face = Assert.IsType<CardFace>(card.gameCardImage.Sprite);
            Assert.NotNull(face.Back);
            // The face paints the frame, so the frame's own node draws nothing over the same pixels.
            Assert.Equal((Looks.GoldFrame, false), (face.Edge, card.m_frame.IsActiveInTree));
            foreach (var cell in card.m_activeGrid.Cells)
            {
                // The view's cell is matched to its data by row and column; Single throws if the
                // two grids disagree about a place.
                var isGap = card
                    .m_CardData.Cells.Single(c => c.m_row == cell.m_row && c.m_column == cell.m_column)
                    .m_isFreeCell;
                // An empty place of a ninety-ball ticket draws nothing, neither in the picture nor of its own.
                Assert.Null(cell.Node.Get<Surface>());
                Assert.Equal(!isGap, card.m_activeGrid.PaintsTileOf(cell));
            }
        }
    }

    [Theory]
    [InlineData("stage15", true)]
    [InlineData("stage1", false)]
    public void A_room_that_dresses_its_cards_lays_the_dressing_over_each_card(string room, bool dressed)
    {
        var screen = m_game.StartRound(new(room, 4));

        Assert.All(
            screen.CardArea.BingoCards,
            card =>
                Assert.Equal(
                    (dressed, dressed),
                    (card.m_cardOverlay.Node.IsActiveInTree, card.m_cardOverlay.Sprite is not null)
                )
        );
    }

    [Fact]
    public void A_tile_left_out_of_the_picture_leaves_its_place_empty()
    {
        // Two tiles side by side without insets fill 50 pixels each of the 100 that AlphaAt
        // paints, so x = 25 and x = 75 fall in their middles.
        var all = new CellTiles(Looks.Cell, 2, 1, 0, 0b11);
        var face = new CardFace(null, all, new Insets(0, 0, 0, 0));

        // Each bit of Plain stands for one tile, the lowest for the first: 0b01 keeps the left
        // tile and drops the right one.
        var left = face with { Tiles = all with { Plain = 0b01 } };

        Assert.Equal((255, 255), (AlphaAt(face, 25), AlphaAt(face, 75)));
        Assert.Equal((255, 0), (AlphaAt(left, 25), AlphaAt(left, 75)));
    }

    [Fact]
    public void A_face_paints_its_edge_inside_the_card_and_under_the_tiles()
    {
        var tile = new Plate(Color.Hex(0x0000FF));
        var face = new CardFace(null, new CellTiles(tile, 1, 1, 0, 0b1), new Insets(20, 10, 20, 10))
        {
            Edge = new Plate(Color.Hex(0xFF0000)),
            EdgeInset = 2,
        };

        // With an edge inset of 2 and tiles that start at 20, x = 1 is outside the edge, x = 5 is
        // on the edge alone, and x = 50 is on the tile, which must hide the red beneath it.
        Assert.Equal((0, 0xFF0000u, 0x0000FFu), (AlphaAt(face, 1), ColorAt(face, 5), ColorAt(face, 50)));
    }

    [Fact]
    public void What_the_cards_and_panels_hide_is_not_drawn_and_the_round_looks_the_same()
    {
        var screen = m_game.StartRound(new("stage2", 12));
        m_game.PlayBalls(screen, 3);
        // Made into a list now, because the flags that the filter reads are switched off and on
        // again below.
        var covers = m_game.FindAll<Graphic>().Where(graphic => graphic.Covers).ToList();
        Assert.Contains(covers, graphic => graphic.Node.Name == nameof(SidePanelController));
        Assert.All(screen.CardArea.BingoCards, card => Assert.Contains(card.gameCardImage, covers));

        using var renderer = new Renderer(m_game.Host);
        var pixels = m_game.Host.PixelSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        // Covers are those that the frame before met.
        (byte[] Picture, DrawCounts Counts) Draw()
        {
            // The first pass lets the renderer meet the covers as they are now flagged; only the
            // second, which uses them, is copied and counted.
            renderer.Draw(surface.Canvas);
            renderer.Draw(surface.Canvas);
            using var image = surface.Snapshot();
            using var data = image.PeekPixels();
            return (data.GetPixelSpan().ToArray(), renderer.LastFrame);
        }

        var covered = Draw();
        // The same frame is drawn with nothing declared as covering, so hiding is the only
        // difference between the two pictures.
        covers.ForEach(graphic => graphic.Covers = false);
        var whole = Draw();
        covers.ForEach(graphic => graphic.Covers = true);

        Assert.True(covered.Picture.AsSpan().SequenceEqual(whole.Picture), "the covered round looks different");
        // The cards and three panels hide much of the background.
        Assert.InRange((whole.Counts.Pixels - covered.Counts.Pixels) / (pixels.X * pixels.Y), 0.4, 1);
    }

    [Fact]
    public void A_face_painted_again_from_what_it_kept_looks_as_one_painted_afresh()
    {
        var shaded = Looks.Cell with { Shadow = 2 };
        var face = new CardFace(Looks.GoldFrame, new CellTiles(shaded, 5, 5, 5, 0b1_1111_1111), new Insets(8, 30, 8, 8))
        {
            Edge = Looks.GoldFrame,
            EdgeInset = 1,
        };
        // Painting once fills the store that the versions below will share.
        Paint(face);

        CardFace[] versions =
        [
            face with
            {
                Tiles = face.Tiles with { Plain = 0b1_0110_1011 },
            },
            face with
            {
                Back = Looks.Panel,
            },
            face with
            {
                EdgeInset = 3,
            },
        ];
        foreach (var version in versions)
        {
            // A with-expression copies the reference, so a changed version paints from what the
            // first face kept. Anything kept that depends on tiles, back or inset must therefore
            // notice the change.
            Assert.Same(face.Paints, version.Paints);
            var afresh = version with { Paints = new CardFacePaints() };
            // Faces that differ only in what they have kept must still count as equal.
            Assert.Equal(afresh, version);
            Assert.True(Paint(version).AsSpan().SequenceEqual(Paint(afresh)));
        }
        // At another size, too.
        Assert.True(Paint(face, 1.5f).AsSpan().SequenceEqual(Paint(face with { Paints = new() }, 1.5f)));
    }

    private static byte[] Paint(Sprite sprite, float scale = 1)
    {
        // The sprite is 200 by 150, with a margin of 10 pixels on each side so that a shadow
        // falling outside it is compared too. At scale 1.5 the bitmap is 320 by 245.
        using var bitmap = new SKBitmap((int)(200 * scale) + 20, (int)(150 * scale) + 20);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(10, 10);
            canvas.Scale(scale);
            sprite.Paint(canvas, new Vector2(200, 150));
        }
        return bitmap.Bytes;
    }

    private static uint ColorAt(Sprite sprite, int x)
    {
        using var bitmap = new SKBitmap(100, 50);
        using (var canvas = new SKCanvas(bitmap))
            sprite.Paint(canvas, new Vector2(100, 50));
        // The mask drops the alpha byte, which leaves red, green and blue for comparison with a
        // hex colour.
        return (uint)bitmap.GetPixel(x, 20) & 0xFFFFFF;
    }

    private static byte AlphaAt(Sprite sprite, int x)
    {
        using var bitmap = new SKBitmap(100, 50);
        using (var canvas = new SKCanvas(bitmap))
            sprite.Paint(canvas, new Vector2(100, 50));
        return bitmap.GetPixel(x, 20).Alpha;
    }
}
