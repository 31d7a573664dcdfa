using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.UI.Widgets;

/// <summary>The game's button; every button of the kit is one. Switched off through its state, it turns grey.</summary>
public class PXUIButton(Action? onClick = null) : PXUIBaseButton(onClick)
{
    /// <summary>Whether a state tints the style, rather than the look following the state by itself.</summary>
    public bool m_OverrideStates { get; set; } = true;

    /// <summary>The style drawn now: the template's at first, None for a colour that has no style.</summary>
    public PXButtonColors backgroundColor { get; private set; }

    /// <summary>The style last set by an operation.</summary>
    public PXButtonColors oldBackgroundColor { get; private set; }

    public float colorMulti { get; private set; }

    // The last style in which the button could be pressed, which it takes again when switched back on.
    private PXButtonColors m_activeStyle;

    // The template's own colour, for a colour the styles do not name (purple, pink).
    private ButtonColor? m_templateColor;

    public PXText? m_text => Node.Find<PXText>();
    public PXDynamicImage? m_icon => Node.Find<PXDynamicImage>();

    private ButtonLook? Look => Node.Get<ButtonLook>();

    /// <summary>The template's colour. A colour without a style keeps the look's own darkening.</summary>
    internal void UseTemplateColor(ButtonColor color)
    {
        backgroundColor = m_activeStyle = FromKitColor(color);
        m_templateColor = color;
        m_OverrideStates = backgroundColor != PXButtonColors.None;
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        StateChanged += state => DoStateTransition(state);
    }

    public void SetText(string? text) => m_text?.SetText(text);

    public void SetText(string? text, bool localized) => m_text?.SetText(text, localized);

    public void SetState(bool active, PXButtonColors style)
    {
        Interactable = active;
        SetBackgroundColor(active ? style : PXButtonColors.Grey);
    }

    /// <summary>Green for an option that is on; red, with a grey icon, for one that is off.</summary>
    public void ShowSwitch(bool isOn)
    {
        SetState(true, isOn ? PXButtonColors.Green : PXButtonColors.Red);
        m_icon?.image?.Desaturation = isOn ? 0 : 1;
    }

    public void SetInteractiveState(bool interactive)
    {
        Interactable = interactive;
        if (!Interactable)
        {
            SetState(false, PXButtonColors.Grey);
            return;
        }
        var style = oldBackgroundColor;
        // Grey here is the switched-off look, not a style of its own: a button switched back on takes its last one.
        if (style is PXButtonColors.None or PXButtonColors.Grey)
            style = m_activeStyle;
        if (style == PXButtonColors.None && m_templateColor is { } template && Look is { } look)
        {
            // A purple or pink button takes its template's colour back rather than staying grey.
            look.IsMatte = false;
            look.Color = template;
            look.Tint = null;
            oldBackgroundColor = backgroundColor = PXButtonColors.None;
            return;
        }
        if (style == PXButtonColors.None)
            oldBackgroundColor = style = PXButtonColors.Grey;
        SetState(true, style);
    }

    /// <summary>Draws only a style that differs from the one last set, at full brightness.</summary>
    public void SetBackgroundColor(PXButtonColors style)
    {
        Look?.IsMatte = style == PXButtonColors.Grey;
        if (style == oldBackgroundColor)
            return;
        oldBackgroundColor = backgroundColor = style;
        if (style is not (PXButtonColors.None or PXButtonColors.Grey))
            m_activeStyle = style;
        SetVisualElements(style, m_OverrideStates ? 1 : null);
    }

    /// <summary>Whether the label takes the style's outline colour.</summary>
    public bool m_overrideTextColors
    {
        get => Look?.OverrideTextColors ?? false;
        set => Look?.OverrideTextColors = value;
    }

    /// <summary>Further labels that take the style's text colours.</summary>
    public IEnumerable<PXText> themedTexts =>
        Look?.ThemedTexts.Select(label => label.Node.Get<PXText>()).OfType<PXText>() ?? [];

    public void AddThemedText(PXText text) => Look?.AddThemedText(text.GetTextComponent());

    public void SetIcon(string? path) => m_icon?.SetBaseSprite(path);

    public void SetIcon(Sprite? sprite) => m_icon?.SetSprite(sprite);

    public void ToggleIcon(bool visible) => m_icon?.Node.Active = visible;

    public void SetIconMaterial(Material? material) => m_icon?.image?.Material = material;

    public Material? GetIconMaterial() => m_icon?.image?.Material;

    protected virtual void DoStateTransition(ControlState state)
    {
        if (!m_OverrideStates)
        {
            Look?.Tint = null;
            return;
        }
        colorMulti = ButtonLook.Brightness(state);
        SetBackgroundColorState(colorMulti);
    }

    public void InstantClearState() => SetBackgroundColorState(1);

    private void SetBackgroundColorState(float factor)
    {
        if (backgroundColor != PXButtonColors.None)
            SetVisualElements(backgroundColor, factor);
    }

    /// <summary>A style without colours changes nothing.</summary>
    private void SetVisualElements(PXButtonColors style, float? brightness)
    {
        if (ToKitColor(style) is not { } color || Look is not { } look)
            return;
        look.Color = color;
        look.Tint = brightness;
    }
}
