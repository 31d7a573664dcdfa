namespace Plinkset.Game.UI;

/// <summary>Colours a glossy button. One that cannot be pressed is grey; a press or a disabled state darkens it.</summary>
public sealed class ButtonLook(Surface surface, float radius, Label? label, Image? icon) : Behaviour
{
    private Control? m_control;

    public Label? Label => label;

    public Image? Icon => icon;

    public ButtonColor Color
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    protected override void OnAttach()
    {
        m_control = Node.Get<Control>();
        m_control?.StateChanged += _ => Repaint();
        Repaint();
    }

    /// <summary>How bright the plate is in a state; the label keeps its own colours.</summary>
    public static float Brightness(ControlState state) =>
        state switch
        {
            ControlState.Pressed => 0.8f,
            ControlState.Disabled => 0.7f,
            _ => 1,
        };

    private void Repaint()
    {
        var isDisabled = m_control is { Interactable: false };
        var color = isDisabled ? ButtonColor.Grey : Color;
        var lip = Palette.Of(color).Lip;
        var plate = Looks.Glossy(color, radius);
        var brightness = Brightness(m_control?.State ?? ControlState.Normal);
        surface.Look =
            brightness == 1
                ? plate
                : plate with
                {
                    Top = Dimmed(plate.Top, brightness),
                    Bottom = Dimmed(plate.Bottom, brightness),
                    Lip = Dimmed(plate.Lip, brightness),
                };
        label?.OutlineColor = lip;
        if (icon?.Sprite is Symbol sign)
            icon.Sprite = sign with { Outline = lip };
    }

    private static Color Dimmed(Color color, float brightness) =>
        new(color.R * brightness, color.G * brightness, color.B * brightness);
}
