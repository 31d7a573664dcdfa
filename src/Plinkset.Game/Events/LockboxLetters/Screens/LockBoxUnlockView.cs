/*
 * Plays the box-opening animation over the letter row. Build creates three boxes and one shared
 * clip, Setup gives them the event's box image and hides the node, and Play shows it until the
 * clip ends. LockBoxView polls IsBoxBeingOpened to learn when it may show the rewards.
 */
namespace Plinkset.Game.Events.LockboxLetters.Screens;

/// <summary>Three boxes that drop in, shake and burst open.</summary>
public sealed class LockBoxUnlockView : Behaviour
{
    private const float Length = 1.6f;

    private readonly List<PXDynamicImage> m_boxes = [];
    private ClipPlayer m_boxUnlockAnimation = null!;
    private ParticleEmitter m_burst = null!;
    private bool m_playing;

    public static Node Build()
    {
        var view = new LockBoxUnlockView();
        var row = Ui.Row(Space.Large);
        var clip = new Clip("Unlock", Length);
        for (var i = 0; i < 3; i++)
        {
            var box = Kit.Icon("", i == 1 ? 150 : 110).Into(out PXDynamicImage image);
            view.m_boxes.Add(image);
            row.AddChild(box);
            // Boxes start 0.12 apart, at 0, 0.12 and 0.24, and land 0.4 later. The last lands at
            // 0.64, before the shared shake starts at 0.7.
            var start = i * 0.12f;
            clip.MoveY(box, (0, 500), (start, 500), (start + 0.4f, 0, Ease.Back))
                .Rotate(box, (0.7f, 0), (0.8f, -8), (0.9f, 8), (1f, -8), (1.1f, 0))
                .Scale(box, (1.1f, 1), (1.3f, 1.25f), (1.45f, 0, Ease.In));
        }
        view.m_boxUnlockAnimation = new ClipPlayer([clip]);
        return Ui.Layers(row, Kit.Particles(ParticleStyle.Burst, waits: true).Into(out view.m_burst))
            .With(view.m_boxUnlockAnimation)
            .With(view);
    }

    public void Setup(LockBoxView view)
    {
        foreach (var box in m_boxes)
            box.SetBaseSprite(view.GetBoxInventoryImage());
        Node.Active = false;
    }

    public void Play()
    {
        Node.Active = true;
        // Set before the clip starts, so a poll right after Play already reports an opening.
        m_playing = true;
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.CardCollectionPackFlyIn);
        m_boxUnlockAnimation.Play(
            "Unlock",
            () =>
            {
                m_playing = false;
                Node.Active = false;
            }
        );
        // The burst uses the 1.3 mark, where the boxes reach their largest scale of 1.25 before
        // shrinking to 0.
        TovanAnim.Get().AnimateFloat(0, 1, 1.3f, null, m_burst.Play);
    }

    public bool IsBoxBeingOpened() => m_playing;
}
