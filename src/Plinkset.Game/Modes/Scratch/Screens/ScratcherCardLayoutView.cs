using Plinkset.Game.Round.Screens.Layouts;

namespace Plinkset.Game.Modes.Scratch.Screens;

/// <summary>A scratch room shows its card in one column, whatever the count, to leave room for the foil.</summary>
public sealed class ScratcherCardLayoutView : CardLayoutController
{
    protected override void SetActiveCardLayout(int cardCount)
    {
        Activate(new BasicColumnLayoutView(1, 1), useDeadCards: false);
        m_UsingSidePanel = false;
    }
}
