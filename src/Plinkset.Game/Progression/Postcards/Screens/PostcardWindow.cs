using Plinkset.Game.Progression.Postcards.Screens.Views;

namespace Plinkset.Game.Progression.Postcards.Screens;

/// <summary>What the two postcard windows have in common: a postcard that can fill the screen.</summary>
public abstract class PostcardWindow : WindowController
{
    /// <summary>A larger batch is shown by this many.</summary>
    public const int MostFlyingPieces = 20;

    protected PostcardVisualizationController m_postcardController = null!;

    public void SetPostcardFullscreen(bool fullscreen) => m_postcardController.SetFullscreen(fullscreen);

    public override void HandleBackKey()
    {
        if (!m_postcardController.CoversWindow)
            base.HandleBackKey();
        else if (Host.Current.Input.ConsumeBack())
            SetPostcardFullscreen(false);
    }
}
