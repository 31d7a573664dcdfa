namespace Plinkset.Game.UI.Widgets;

/// <summary>A ribbon as wide as its words, up to the width that it is offered.</summary>
public sealed class DynamicBanner : Behaviour
{
    public string m_message { get; private set; } = "Rewards";

    public static Node Build(string message = "Rewards", ButtonColor color = ButtonColor.Red) =>
        Kit.Ribbon(message, color).With(new DynamicBanner { m_message = message });

    public void Setup(string message)
    {
        m_message = message;
        Refresh();
    }

    public void Refresh() => Node.Find<PXText>()!.SetText(m_message, true);
}
