namespace Plinkset.Game.Lobby.Screens.Hud;

/// <summary>The chip on an icon that has something to say. It may be told the same text every frame.</summary>
public sealed class SpecialTextLabel(PXText label) : Behaviour
{
    public static Node Build() =>
        Kit.Chip("", ButtonColor.Amber).Hidden().Into(out PXText label).With(new SpecialTextLabel(label));

    public void Show(string text)
    {
        if (text == label.localizedTag)
            return;
        Node.Active = text.Length > 0;
        label.SetText(text);
    }
}
