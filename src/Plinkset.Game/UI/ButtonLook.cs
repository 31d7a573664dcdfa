namespace Plinkset.Game.UI;

/// <summary>Colours a glossy button. One that cannot be pressed is grey.</summary>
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

    private void Repaint()
    {
        var isDisabled = m_control is { Interactable: false };
        var color = isDisabled ? ButtonColor.Grey : Color;
        var lip = Palette.Of(color).Lip;
        surface.Look = Looks.Glossy(color, radius);
        label?.OutlineColor = lip;
        if (icon?.Sprite is Symbol sign)
            icon.Sprite = sign with { Outline = lip };
    }
}
