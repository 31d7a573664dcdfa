/*
 * Builds a speech bubble with a speaker icon, whose text is replaced through SetMessage and which
 * pops to draw attention when it is already on screen.
 */
namespace Plinkset.Game.UI.Tutorials;

/// <summary>The guide and what it says.</summary>
public sealed class TutorialSpeechView : PXAnimatedViewItem
{
    private const string m_popAnimationClipName = "TutorialSpeechView_Pop";

    private PXText m_text = null!;

    public static Node Build(float width = 380, string speaker = "icon/owl")
    {
        var view = new TutorialSpeechView();
        var node = view.Popping(Kit.Speech(speaker, "", width).Into(out view.m_text));
        // Swells to 1.1 at 0.1 s and is back at 1 at 0.3 s, so a pop leaves the bubble at its
        // normal size.
        view.m_animation!.Add(
            new Clip(m_popAnimationClipName, 0.3f).Scale(node, (0, 1), (0.1f, 1.1f), (0.3f, 1, Ease.Back))
        );
        return node;
    }

    public void SetMessage(string? text) => m_text.SetText(text, true);

    public void PopAnimation() => m_animation!.Play(m_popAnimationClipName);
}
