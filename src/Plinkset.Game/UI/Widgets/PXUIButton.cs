using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.UI.Widgets;

/// <summary>The game's button; every button of the kit is one. While it is inactive it is grey, and keeps its style.</summary>
public class PXUIButton(Action? onClick = null) : PXUIBaseButton(onClick)
{
    /// <summary>None until a style is set, while the template's colour shows.</summary>
    public PXButtonColors backgroundColor { get; private set; }

    public PXText? m_text => Node.Find<PXText>();
    public PXDynamicImage? m_icon => Node.Find<PXDynamicImage>();

    public void SetText(string? text) => m_text?.SetText(text);

    public void SetText(string? text, bool localized) => m_text?.SetText(text, localized);

    public void SetState(bool active, PXButtonColors style)
    {
        Interactable = active;
        if (active || style != PXButtonColors.Grey)
            SetBackgroundColor(style);
    }

    /// <summary>Green for an option that is on; red, with a grey icon, for one that is off.</summary>
    public void ShowSwitch(bool isOn)
    {
        SetState(true, isOn ? PXButtonColors.Green : PXButtonColors.Red);
        m_icon?.image?.Desaturation = isOn ? 0 : 1;
    }

    public void SetInteractiveState(bool interactive) => Interactable = interactive;

    /// <summary>Draws only a style that differs from the one last set.</summary>
    public void SetBackgroundColor(PXButtonColors style)
    {
        if (style == backgroundColor)
            return;
        backgroundColor = style;
        if (ToKitColor(style) is { } color)
            Node.Get<ButtonLook>()?.Color = color;
    }

    public void SetIcon(string? path) => m_icon?.SetBaseSprite(path);

    public void SetIcon(Sprite? sprite) => m_icon?.SetSprite(sprite);

    public void ToggleIcon(bool visible) => m_icon?.Node.Active = visible;

    public void SetIconMaterial(Material? material) => m_icon?.image?.Material = material;

    public Material? GetIconMaterial() => m_icon?.image?.Material;
}
