/*
 * Shows one tappable object and plays its appear, found and wrong-tap animations. Setup fills it
 * with data and Show makes it visible and tappable. OnClick locks the button and passes the object
 * to the game area, which is expected to answer through OnValidFind or OnInvalidFind. A valid find
 * runs a countdown in OnUpdate, after which the game area is told and the object hides; a wrong
 * one unlocks the button when its effect ends. ClearObjectData empties the place so that Setup can
 * fill it again.
 */
namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>One place in the scene where an object can lie. Tapping it asks whether it is one being looked for.</summary>
public sealed class DetectiveObjectView : Behaviour
{
    public const string SHOW_ANIMATION_CLIP_NAME = "Detective_ObjectImage_Show";
    public const string HIDE_ANIMATION_CLIP_NAME = "Detective_ObjectImage_Hide";
    public const string VALID_TAP_ANIMATION_CLIP_NAME = "Detective_ObjectImage_ValidTap";
    public const string INVALID_FIND_ANIMATION_CLIP_NAME = "Detective_ObjectImage_InvalidTap";

    private DetectiveObjectImage m_detectiveObjectImage = null!;
    private ClipPlayer m_animation = null!;
    private PXUIButton m_button = null!;
    private DetectiveObjectInvalidEffect m_invalidImageEffect = null!;
    private DetectiveGameAreaView? m_gameAreaView;
    /// <summary>
    /// Time left of the found clip; below zero means that no countdown is running.
    /// </summary>
    private float m_remainingValidTapAnimTime = -1;

    public int Id { get; private set; } = -1;
    public DetectiveEvent.DetectiveObject? Data { get; private set; }
    public List<FinalizedReward> FindRewards { get; private set; } = [];
    public bool IsTappable => m_button.Interactable && Node.Active;

    /// <param name="size">The side of the square the object is drawn in.</param>
    /// <param name="angle">A tilt, so that things look put down rather than lined up.</param>
    public static Node Build(float size, float angle = 0)
    {
        var view = new DetectiveObjectView();
        // The valid overlay starts transparent and is brought up only by the found clip. The tint
        // and invalid images are hidden by the group of the wrong-tap effect, where invalid sweeps
        // first and tint second.
        Image tint = new() { Color = Color.Hex(0xFF3B55) },
            valid = new() { Color = Color.White.WithAlpha(0) },
            invalid = new() { Color = Color.Hex(0xB0102E) },
            picture = new();
        view.m_detectiveObjectImage = new DetectiveObjectImage
        {
            m_tintOverlayImage = tint,
            m_validOverlayImage = valid,
            m_invalidOverlayImage = invalid,
        };
        var art = Ui.Layers(
                Ui.Of(picture).Fill().With(view.m_detectiveObjectImage),
                Ui.Of(valid).Fill(),
                DetectiveObjectInvalidEffect.Build(invalid, tint, out view.m_invalidImageEffect)
            )
            .Sized(size)
            .Rotated(angle);
        // The clips scale, fade and turn the inner art, while this outer face keeps its size and
        // place, which the layout and the button rely on.
        var face = Ui.Layers(art).Sized(size);
        view.m_button = new PXUIButton(view.OnClick);
        // The wrong-tap shake swings around the object's own tilt: with an angle of 10 it goes to
        // -2, 20 and 4, then back to 10. The found clip ends enlarged at 1.15 with the overlay
        // still partly visible.
        view.m_animation = new ClipPlayer(
            new Clip(SHOW_ANIMATION_CLIP_NAME, 0.35f)
                .Scale(art, (0, 0.2f), (0.35f, 1, Ease.Back))
                .Fade(art, (0, 0), (0.15f, 1)),
            new Clip(HIDE_ANIMATION_CLIP_NAME, 0.3f)
                .Scale(art, (0, 1), (0.3f, 0, Ease.In))
                .Fade(art, (0, 1), (0.3f, 0)),
            new Clip(VALID_TAP_ANIMATION_CLIP_NAME, 0.6f)
                .Scale(art, (0, 1), (0.2f, 1.35f, Ease.Out), (0.6f, 1.15f, Ease.Smooth))
                .Tint(valid, Color.White.WithAlpha(0), Color.White.WithAlpha(0.85f), (0, 0), (0.2f, 1), (0.6f, 0.3f)),
            new Clip(INVALID_FIND_ANIMATION_CLIP_NAME, 0.4f).Rotate(
                art,
                (0, angle),
                (0.08f, angle - 12),
                (0.18f, angle + 10),
                (0.28f, angle - 6),
                (0.4f, angle)
            )
        );
        return face.Named("DetectiveObject").With(view.m_button).With(view.m_animation).With(view);
    }

    /// <summary>
    /// Leaves the button and the node's active state alone; the object can be tapped only after
    /// Show.
    /// </summary>
    public void Setup(DetectiveGameAreaView gameAreaView, DetectiveEvent.DetectiveObject objectData, int id)
    {
        (m_gameAreaView, Data, Id) = (gameAreaView, objectData, id);
        FindRewards = [];
        m_remainingValidTapAnimTime = -1;
        Node.Name = "DetectiveObject_" + objectData.Name;
        m_detectiveObjectImage.SetBaseSprite(objectData.ImagePath);
        // Gives both sweep images their dissolve materials, without which the wrong-tap effect
        // would have no percent to animate.
        m_invalidImageEffect.Setup();
        // Puts the art at the first frame of the show clip, small and transparent, so that it
        // doesn't keep the pose that an earlier round's clip ended in.
        m_animation.Find(SHOW_ANIMATION_CLIP_NAME)?.Sample(0);
    }

    public void Show()
    {
        m_button.Interactable = true;
        Node.Active = true;
        m_animation.Play(SHOW_ANIMATION_CLIP_NAME);
    }

    public void OnClick()
    {
        if (!m_button.Interactable || Data is not { } data)
            return;
        // Locked before the game area is asked, so a second tap can't report the same object twice
        // while the answer plays out. Only OnInvalidFind and Show unlock it again.
        m_button.Interactable = false;
        m_gameAreaView?.OnObjectClick(data);
    }

    /// <summary>
    /// Keeps the rewards for the game area to read from FindRewards when the clip ends, and leaves
    /// the button locked for good.
    /// </summary>
    public void OnValidFind(List<FinalizedReward> rewards)
    {
        FindRewards = rewards;
        m_button.Interactable = false;
        m_animation.Play(VALID_TAP_ANIMATION_CLIP_NAME);
        // The countdown takes its length from the clip, 0.6 here, so a change to the clip's timing
        // carries over.
        m_remainingValidTapAnimTime = m_animation.LengthOf(VALID_TAP_ANIMATION_CLIP_NAME);
        Sfx.Play(PXSoundEvents.EventKey.OnStarEarned);
    }

    public void OnInvalidFind()
    {
        m_animation.Play(INVALID_FIND_ANIMATION_CLIP_NAME);
        Sfx.Play(PXSoundEvents.EventKey.OnButtonClick);
        m_invalidImageEffect.RunEffect(() =>
        {
            // The effect takes longer than the shake, and the place may have been cleared or
            // destroyed by then; an emptied place must not become tappable.
            if (Exists && Data is not null)
                m_button.Interactable = true;
        });
    }

    /// <summary>Empties the place for another round.</summary>
    public void ClearObjectData()
    {
        Node.Active = false;
        Data = null;
        Id = -1;
        FindRewards = [];
        m_remainingValidTapAnimTime = -1;
        m_button.Interactable = false;
        m_detectiveObjectImage.SetRendererSpriteToNull();
    }

    /// <summary>Runs the found clip's countdown; true on the frame that it ends.</summary>
    public bool IsValidTapAnimationComplete()
    {
        // This check changes state: each call takes one frame's time off, so a second call in the
        // same frame would end the countdown early. After returning true it goes back to -1 and
        // stays false until the next find.
        if (m_remainingValidTapAnimTime < 0)
            return false;
        m_remainingValidTapAnimTime -= Clock.Delta;
        if (m_remainingValidTapAnimTime > 0)
            return false;
        m_remainingValidTapAnimTime = -1;
        return true;
    }

    protected override void OnUpdate()
    {
        if (!IsValidTapAnimationComplete())
            return;
        // The game area is told first, while Data and FindRewards are still set and the object is
        // still in view; the hide clip follows.
        m_gameAreaView?.OnObjectImageValidTapAnimComplete(this);
        m_animation.Play(HIDE_ANIMATION_CLIP_NAME);
    }
}
