/*
 * Shows one finishing place with a short pop: Build leaves the node hidden, and
 * PlayFinishAnimation fills in the number and colours, reveals the node and plays the clip.
 * HorseRaceEnvironmentView keeps three of these, positions them and hides them again in its Setup.
 */
namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>The place number that springs up at the finish line for a picked horse.</summary>
public sealed class HorseRaceFinishPlaceText : Behaviour
{
    private ClipPlayer m_animator = null!;
    private PXText m_placementText = null!;

    public string Text => Node.Active ? m_placementText.GetTextComponent().Text : "";

    public static Node Build()
    {
        var view = new HorseRaceFinishPlaceText();
        var text = Kit.Number("", 30).Into(out view.m_placementText);
        // Both tracks start at zero; the fade is done at 0.15 seconds, while the growth with its
        // overshoot takes the full 0.4.
        view.m_animator = new ClipPlayer(
            new Clip("Play", 0.4f).Scale(text, (0, 0), (0.4f, 1, Ease.Back)).Fade(text, (0, 0), (0.15f, 1))
        );
        return Ui.Box(60, 40, text).With(view.m_animator).With(view).Hidden();
    }

    public void PlayFinishAnimation(int placement, PlacementTextColors textColours)
    {
        // Placement counts from zero, so the winner's 0 is shown as "1".
        m_placementText.SetText($"{placement + 1}", false, true);
        UpdateTextColours(textColours);
        Node.Active = true;
        m_animator.Play("Play");
    }

    public void UpdateTextColours(PlacementTextColors textColours)
    {
        m_placementText.SetColor(textColours.MainColor);
        m_placementText.Node.Styled(style => style with { FootColor = textColours.SecondaryColor });
        m_placementText.SetOutlineColor(textColours.OutlineColor);
        m_placementText.SetShadowColor(textColours.ShadowColor);
    }
}
