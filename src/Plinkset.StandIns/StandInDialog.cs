using Plinkset.Game.Platform;
using Plinkset.Game.UI;

namespace Plinkset.StandIns;

/// <summary>
/// Takes the place of a dialog that a phone's service draws itself. Like those it lies above every scene and is no
/// window of the game.
/// </summary>
public sealed class StandInDialog : ServiceOverlay
{
    private const string Notice = "This is a stand-in. Nothing is sent to any outside service.";

    private Choice? m_onBack;

    /// <param name="confirm">The green button.</param>
    /// <param name="decline">The other button, if any. The back key chooses it, or else the green one.</param>
    public static void Show(
        string title,
        string icon,
        string message,
        Choice confirm,
        Choice? decline = null,
        bool ignoresBack = false
    ) => Show(title, Ui.Column(Space.Medium, Kit.Icon(icon, 96), Kit.Body(message)), confirm, decline, ignoresBack);

    /// <param name="other">A third button, between the two.</param>
    public static void Show(
        string title,
        Node content,
        Choice confirm,
        Choice? decline = null,
        bool ignoresBack = false,
        Choice? other = null
    )
    {
        var dialog = new StandInDialog { m_onBack = ignoresBack ? null : decline ?? confirm };
        var window = Kit.Window(
            title,
            null,
            content,
            Kit.Caption(Notice),
            Ui.Row(
                Space.Large,
                dialog.ButtonFor(decline, ButtonColor.Blue),
                dialog.ButtonFor(other, ButtonColor.Red),
                dialog.ButtonFor(confirm, ButtonColor.Green)
            )
        );
        var shade = Ui.Of(new Solid { Color = Palette.Dim, BlocksPointer = true }).Fill();
        Host.Current.Scenes.Persistent.AddChild(Ui.Page(shade, window).With(dialog));
    }

    protected override void OnUpdate()
    {
        if (Host.Current.Input.ConsumeBack() && m_onBack is not null)
            Choose(m_onBack);
    }

    private Node? ButtonFor(Choice? choice, ButtonColor color) =>
        choice is null ? null : Kit.Button(choice.Label, color, () => Choose(choice)).Named(choice.Label);

    private void Choose(Choice choice)
    {
        Node.Active = false;
        Node.Destroy();
        choice.OnChosen();
    }

    public sealed record Choice(string Label, Action OnChosen);
}
