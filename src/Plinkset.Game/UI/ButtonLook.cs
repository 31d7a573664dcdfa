namespace Plinkset.Game.UI;

/// <summary>Colours a glossy button. A press or a disabled state darkens it; grey is a style like the others.</summary>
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

    /// <summary>The brightness that the button's owner sets; while null it follows the control's state.</summary>
    public float? Tint
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    /// <summary>Without the gloss, as a grey button is drawn.</summary>
    public bool IsMatte
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    /// <summary>Whether the label and icon take the style's outline colour.</summary>
    public bool OverrideTextColors { get; set; }

    /// <summary>Further labels on the plate that are coloured as the button's own.</summary>
    public IReadOnlyList<Label> ThemedTexts => m_themedTexts;

    private readonly List<Label> m_themedTexts = [];

    protected override void OnAttach()
    {
        m_control = Node.Get<Control>();
        m_control?.StateChanged += _ =>
        {
            if (Tint is null)
                Repaint();
        };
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
        var lip = Palette.Of(Color).Lip;
        var plate = Looks.Glossy(Color, radius);
        if (IsMatte)
            plate = plate with { Gloss = 0 };
        var brightness = Tint ?? Brightness(m_control?.State ?? ControlState.Normal);
        surface.Look =
            brightness == 1
                ? plate
                : plate with
                {
                    Top = Dimmed(plate.Top, brightness),
                    Bottom = Dimmed(plate.Bottom, brightness),
                    Lip = Dimmed(plate.Lip, brightness),
                };
        if (!OverrideTextColors)
            return;
        // A colour that the game's styles name takes the style's label colours; the kit's others outline in their lip.
        var style = PXButtonColor.FromKitColor(Color);
        var outline = style == PXButtonColor.PXButtonColors.None ? lip : PXButtonColor.GetTextOutlineColorByName(style);
        if (label is not null)
            Theme(label, style, outline);
        foreach (var text in m_themedTexts)
            Theme(text, style, outline);
        if (icon?.Sprite is Symbol sign)
            icon.Sprite = sign with { Outline = outline };
    }

    public void AddThemedText(Label text)
    {
        m_themedTexts.Add(text);
        Repaint();
    }

    private static void Theme(Label text, PXButtonColor.PXButtonColors style, Color outline)
    {
        if (style == PXButtonColor.PXButtonColors.None)
            text.OutlineColor = outline;
        else
            text.Style = text.Style with
            {
                Color = PXButtonColor.GetTextColorByName(style),
                OutlineColor = outline,
                ShadowColor = PXButtonColor.GetTextShadowColorByName(style),
            };
    }

    private static Color Dimmed(Color color, float brightness) =>
        new(color.R * brightness, color.G * brightness, color.B * brightness);
}
