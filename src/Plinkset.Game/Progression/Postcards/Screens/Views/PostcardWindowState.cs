namespace Plinkset.Game.Progression.Postcards.Screens.Views;

/// <summary>A page of a window that shows the postcard of the room being played.</summary>
public sealed class PostcardWindowState(PostcardView postcardView) : WindowState
{
    protected override void OnStart()
    {
        if (Plinkset.Get().GameFlow.m_currentStage is not { } room)
            return;
        postcardView.Setup(room, null, isSmallView: false);
        postcardView.UpdatePuzzleTextures();
        postcardView.SetPieces(room.ActiveMergedPostcardPieces(), animated: false, checkForCompletion: true);
    }
}
