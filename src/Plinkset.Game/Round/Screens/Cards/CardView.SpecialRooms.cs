/*
 * Fits the card out for the room's game mode, once the grid has been filled. The collection and
 * pursuit rooms put a view of their own in place of the column letters, and the assembly and
 * character rooms have their own setup; any other mode leaves the card as it is.
 */
using Plinkset.Game.Round.Screens.SpecialRooms;
using Plinkset.Game.Round.Screens.SpecialRooms.Pursuits;

namespace Plinkset.Game.Round.Screens.Cards;

public sealed partial class CardView
{
    private CollectionSocketView? m_collectionSockets;
    private PursuitMeterView? m_pursuitMeterView;

    /// <summary>
    /// Does nothing in rooms whose header holds no sockets.
    /// </summary>
    public void SocketItem(Sprite? picture, Node cell) => m_collectionSockets?.SocketObject(picture, cell);

    public void DaubMeterItem(Node cell) => m_pursuitMeterView?.RevealProgressItem(cell);

    private void ConfigureSpecialRoom(Stage stage)
    {
        switch (m_gameMode)
        {
            case RDMode.GameMode.SpecialObject:
                ReplaceHeader(CollectionSocketView.Build().Into(out m_collectionSockets));
                break;
            case RDMode.GameMode.Pursuit:
                ReplaceHeader(PursuitMeterView.Build().Into(out m_pursuitMeterView));
                m_pursuitMeterView!.Setup(this, stage);
                break;
            case RDMode.GameMode.Assembly:
                ConfigureAssemblyCard(stage);
                break;
            case RDMode.GameMode.Character:
                ConfigureCharacterCard();
                break;
        }
    }

    private void ReplaceHeader(Node content)
    {
        // The letters are dropped both here and from a face that already carries them, so they are
        // not painted behind the new content.
        Letters = null;
        if (gameCardImage.Sprite is CardFace { Header: not null } face)
            gameCardImage.Sprite = face with { Header = null };
        // The old children must go before the new content is added, or it would be destroyed with
        // them.
        Header.DestroyChildren();
        Header.AddChild(content.Fill(new Insets(2, 0, 2, 3)));
        // In front of the cells, since things fly up from them.
        Header.SiblingIndex = m_activeGrid.Node.SiblingIndex;
    }
}
