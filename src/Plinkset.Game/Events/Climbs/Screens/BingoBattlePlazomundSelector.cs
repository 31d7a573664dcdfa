namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The glowing ring behind the player's current land.</summary>
public sealed class BingoBattlePlazomundSelector : Behaviour
{
    private const string PulseClip = "BingoBattle_Selector_Pulse";

    private ClipPlayer m_animation = null!;

    public static Node Build()
    {
        var view = new BingoBattlePlazomundSelector();
        var glow = Kit.Glow(290, Palette.GoldTop.WithAlpha(0.9f));
        view.m_animation = new ClipPlayer(
            new Clip(PulseClip, 1.4f).Scale(glow, (0, 0.9f), (0.7f, 1.08f), (1.4f, 0.9f)).Looping()
        );
        return Ui.Page(glow).Named("Selector").With(view).With(view.m_animation);
    }

    public void Initialize() => Node.Active = false;

    public void AnchorTo(BingoBattlePlazomundLevel m_landItem)
    {
        Node.SetParent(m_landItem.Node);
        // Over the card, not one of the items that its column lays out.
        Node.Floating().Fill();
        Node.SendToBack();
        Node.Active = true;
    }

    public void Play() => m_animation.Play(PulseClip);

    public void Hide() => Node.Active = false;
}
