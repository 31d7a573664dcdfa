/*
 * Builds the depot of mini events and opens a mini event as a window on its alert URL.
 */
namespace Plinkset.Game.Events.Timed;

public sealed class MiniEventsModule : GameEventModule<MiniEvents>
{
    public override int Row => 31;

    protected override MiniEvents Create(Plinkset game) => new(game.m_eventKit);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddWindow<RDMiniEvent, MiniEvent>(Open);
    }

    private static void Open(MiniEvent miniEvent)
    {
        var window = WindowController.InstantiateWindowController<URLWindowController>(
            URLWindowController.TemplatePath
        )!;
        // The address is handed over before the window is shown; an event without one gives an
        // empty text.
        window.Setup(miniEvent.AlertURL);
        window.Show();
    }
}
