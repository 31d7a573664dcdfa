/*
 * Shows a strip of water with one hollow per object on a card, each holding an ItemSocket.
 * SocketObject throws each catch into the leftmost unused socket, so sockets fill in order and
 * m_totalSocketted is also the next free index. Catches beyond the last socket are ignored.
 */
namespace Plinkset.Game.Round.Screens.SpecialRooms;

/// <summary>The row above a fishing card, in which its catches gather.</summary>
public sealed class CollectionSocketView : Behaviour
{
    private ItemSocket[] m_socketObjects = [];

    public int m_totalSocketted { get; private set; }

    public static Node Build()
    {
        var view = new CollectionSocketView();
        var sockets = ListHelper
            .Range(0, BingoValidatorSpecialObject.ObjectsPerCard)
            .Select(_ => ItemSocket.Build())
            .ToList();
        view.m_socketObjects = [.. sockets.Select(socket => socket.Get<ItemSocket>()!)];
        // The second bobbing value grows with the index (1.7, 1.93, 2.16), so neighbours drift out
        // of step.
        var places = sockets.Select(
            (socket, index) =>
                Ui.Layers(
                        ItemSocket
                            .Hollow(Color.Hex(0x0F4FA3), "icon/hook")
                            .Holding(socket)
                            .Bobbing(3, 1.7f + index * 0.23f)
                    )
                    .Moved(0, -1)
                    .Growing()
        );
        return Ui.Row(0, [Kit.Cover("Sprites/GameView/SpecialRooms/water", 14), .. places])
            .Padded(Space.Tiny, 0)
            .With(view);
    }

    public void SocketObject(Sprite? picture, Node cell)
    {
        if (m_totalSocketted >= m_socketObjects.Length)
            return;
        var socket = m_socketObjects[m_totalSocketted++];
        socket.Picture.SetSprite(picture);
        socket.Catch(cell.WorldPosition, bend: 1);
        // Lights the hollow just after the splash, which ItemSocket.Catch plays 0.36 s into the
        // throw.
        if (socket.Node.Parent is { } hollow)
            Invoke(() => Light(hollow), 0.4f);
    }

    private static void Light(Node hollow)
    {
        // Relies on the sign being the first child, as ItemSocket.Hollow puts it in before the
        // socket.
        hollow.Children[0].Active = false;
        hollow.Get<Surface>()!.Look = Looks.GoldCell with
        {
            Radius = Plate.Round,
            Edge = Color.White,
            EdgeWidth = 3,
            LipHeight = 0,
        };
    }
}
