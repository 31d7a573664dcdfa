/*
 * Shows the result of a finished round and reveals its two lines one after the other. Initialize
 * must run before the popup is shown, because it fills in the texts and picture and prepares both
 * texts for their reveal. The title's reveal starts in OnViewShown and the message's in
 * OnShowComplete, so the count appears after the window has finished arriving. A tap and the back
 * key both end in HideIfOpen.
 */
using System.Globalization;

namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>Tells how many objects the round found; a tap puts it away.</summary>
public sealed partial class DetectiveRoundEndPopup : WindowController
{
    public const string PREFAB_PATH = "Prefabs/Detective/GameView/DetectiveRoundEndPopup";
    public const string SUCCESS_SPRITE_PATH = "Assets/Bundles/Auto/Sprites/Lobby/Alerts/petPopUp_YIPPEE.png";
    public const string FAIL_SPRITE_PATH = "Assets/Bundles/Auto/Sprites/Lobby/Alerts/petPopUp_OOPS.png";
    public const string TITLE_STRING = "Inspection Complete!";
    public const string MESSAGE_FORMAT = "You collected {0}/{1} Objects";

    private RevealText m_titleText = null!;
    private RevealText m_messageText = null!;
    private PXDynamicImage m_image = null!;
    private float m_titleTextRevealDuration = 0.5f;
    private float m_messageTextRevealDuration = 0.6f;

    public void Initialize(int objectsFound, int totalObjectsToFind)
    {
        m_titleText.SetText(TITLE_STRING);
        m_messageText.SetText(
            string.Format(CultureInfo.InvariantCulture, MESSAGE_FORMAT, objectsFound, totalObjectsToFind)
        );
        // Reaching the total counts as success, so 8 of 8 shows the success picture and 7 of 8 the
        // other.
        m_image.SetBaseSprite(objectsFound >= totalObjectsToFind ? SUCCESS_SPRITE_PATH : FAIL_SPRITE_PATH);
        m_titleText.SetupReveal();
        m_messageText.SetupReveal();
        Setup();
    }

    public void OnClick() => HideIfOpen();

    public override void HandleBackKey()
    {
        // The press is acted on only if this popup gets to consume it.
        if (Host.Current.Input.ConsumeBack())
            OnClick();
    }

    public override void OnViewShown(DialogView shownView)
    {
        Reveal(m_titleText, m_titleTextRevealDuration);
        base.OnViewShown(shownView);
    }

    protected override void OnShowComplete()
    {
        base.OnShowComplete();
        Reveal(m_messageText, m_messageTextRevealDuration);
    }

    private static void Reveal(RevealText text, float duration) =>
        TovanAnim.Get().AnimateFloat(0, 1, duration, text.UpdateReveal, () => text.UpdateReveal(1));
}
