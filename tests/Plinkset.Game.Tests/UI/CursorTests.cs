/*
 * Checks that hovering over the store button changes the desktop cursor only after the custom
 * cursor is switched on, and that leaving it restores the system arrow, which is a null Cursor.
 * Hover and Leave move the pointer and then run one step, in which the game reacts.
 */
namespace Plinkset.Game.Tests.UI;

public sealed class CursorTests : IDisposable
{
    private readonly GameDriver m_game = new();

    public CursorTests() => m_game.Start();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void TheGameKeepsTheSystemArrowUnlessTheCustomCursorIsSwitchedOn()
    {
        var store = m_game.NodesShowing("Store").First();
        Hover(store);
        Assert.Null(m_game.Desktop.Cursor);
        Leave();

        PXCursor.EnableCustomCursor(true);
        Hover(store);
        Assert.NotNull(m_game.Desktop.Cursor);
        Leave();
        Assert.Null(m_game.Desktop.Cursor);

        // A second hover draws the picture it kept.
        Hover(store);
        // One key after two hovers shows that the picture was not stored twice.
        Assert.Equal(["Sprites/Mouse/Pointer"], PXCursor.cursorTextures.Keys);
        Assert.NotNull(m_game.Desktop.Cursor);
    }

    private void Hover(Node node)
    {
        m_game.Host.Input.MovePointer(node.WorldRect.Center);
        m_game.Step();
    }

    private void Leave()
    {
        m_game.Host.Input.MovePointer(new(-5000, -5000));
        m_game.Step();
    }
}
