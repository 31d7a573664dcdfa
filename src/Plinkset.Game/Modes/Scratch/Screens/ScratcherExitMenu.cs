namespace Plinkset.Game.Modes.Scratch.Screens;

/// <summary>Asks before leaving a card whose ticket has been used.</summary>
public sealed partial class ScratcherExitMenu : WindowController
{
    public const string TemplatePath = "Prefabs/Scratchers/Hack/ScratcherExitMenu";

    private ScratchCard? scratcherView;

    public static ScratcherExitMenu Open(ScratchCard card)
    {
        var window = InstantiateWindowController<ScratcherExitMenu>(TemplatePath)!;
        window.scratcherView = card;
        window.Setup();
        window.Show();
        return window;
    }

    public void OnCancelButtonClick() => Close();

    public void OnQuitButtonClick()
    {
        Close();
        scratcherView?.OnHide();
    }

    private void Close() => CloseDialog();

    // The player answers with a button; the back key that opened the menu does not also close it.
    public override void HandleBackKey() { }

    // However it closes, the frame's own button included, the card may ask again.
    protected override void OnHideComplete()
    {
        base.OnHideComplete();
        scratcherView?.OnExitWindowHidden();
    }

    [Template(TemplatePath)]
    private static Node Build(ScratcherExitMenu view)
    {
        view.UseFrame(WindowView.Style.Normal, "Leave the scratcher?");
        return Ui.Column(
            Space.Large,
            Kit.Body("This card's ticket is used. If you leave now, the card is lost.", 22).Wide(440),
            Ui.Row(
                Space.Large,
                Kit.Button("Quit", ButtonColor.Blue, view.OnQuitButtonClick),
                Kit.Button("Keep scratching", ButtonColor.Green, view.OnCancelButtonClick)
            )
        );
    }
}
