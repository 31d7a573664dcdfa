namespace Plinkset.Game.Lobby.Screens.Account;

/// <summary>A text field with an error: a message, and an outline that fades once the player types again.</summary>
public sealed class CheckedField : Behaviour
{
    private static readonly Color s_errorOutlineColor = Palette.Of(ButtonColor.Red).Top;

    private TextField m_field = null!;
    private Graphic m_outline = null!;
    private Node m_message = null!;
    private TovanAnimBase? m_fade;

    public TextField Field => m_field;

    public static Node Build(string placeholder, string error)
    {
        var view = new CheckedField();
        var outline = Kit.Shape(new Plate(Color.White) { Radius = 16 })
            .Fill(-5)
            .Floating()
            .Hidden()
            .Into(out view.m_outline);
        return Ui.Column(
                Space.Small,
                Ui.Layers(outline, Kit.Field(placeholder, 440).Into(out view.m_field)),
                Kit.Warning(error).Into(out view.m_message)
            )
            .With(view);
    }

    public void ShowError(bool isWrong)
    {
        m_fade?.Cancel();
        m_fade = null;
        m_outline.Color = s_errorOutlineColor;
        m_outline.Node.Active = m_message.Active = isWrong;
    }

    /// <summary>Once the player types again, the outline fades; the message stays until the next check.</summary>
    public void FadeError()
    {
        if (m_outline.Node.Active)
            m_fade ??= TovanAnim
                .Get()
                .ChangeColor(
                    m_outline,
                    s_errorOutlineColor.WithAlpha(0),
                    1,
                    () => m_outline.Node.Active = false,
                    startDelay: 0.5f
                );
    }
}
