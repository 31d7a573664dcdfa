using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.UI.Widgets;

/// <summary>Goes on a button of the kit to give it a sound of its own, which can come with the press instead of the click.</summary>
public class PXButton : Behaviour, IPressTarget
{
    private const string DefaultSound = "Audio/Menu/buttonPress1";

    /// <summary>How far a press may wander, as a share of the screen's height.</summary>
    private const float PressTolerance = 0.02864583f;

    private PXTimer? mouseClickTimer;
    private PXButtonColors m_styleBeforeDisabled;

    public enum State
    {
        Normal,
        Disabled,
    }

    public PXUIButton button { get; private set; } = null!;

    /// <summary>The label and the icon of the button's template, when it has them.</summary>
    public PXText? buttonTextObject => button.m_text;

    /// <inheritdoc cref="buttonTextObject"/>
    public PXDynamicImage? buttonIcon => button.m_icon;
    public bool ClickOnMouseDown { get; private set; }
    public float buttonDelayTime { get; set; } = 0.08f;

    /// <summary>Any of the sounds whose paths match it plays instead.</summary>
    public string? randomSoundAtPath { get; set; }

    /// <summary>A path; none for a silent button.</summary>
    public string? soundButtonPressed { get; set; }

    /// <summary>Gives the button the menu's press sound when it is attached.</summary>
    public bool useDefaultButtonSound { get; init; } = true;

    /// <summary>Disabled, the button's words and icon show at half strength and its face turns grey; enabled again, it takes back its style.</summary>
    public State state
    {
        get => button.Interactable ? State.Normal : State.Disabled;
        set
        {
            if (value == state)
                return;
            if (value == State.Disabled)
                m_styleBeforeDisabled = button.backgroundColor;
            button.Interactable = value == State.Normal;
            var alpha = button.Interactable ? 1 : 0.5f;
            buttonTextObject?.Node.Faded(alpha);
            buttonIcon?.Node.Faded(alpha);
            var style = button.Interactable ? m_styleBeforeDisabled : PXButtonColors.Grey;
            if (m_styleBeforeDisabled != PXButtonColors.None)
                button.SetBackgroundColor(style);
        }
    }

    public void SetBackgroundColor(PXButtonColors newBackgroundColor) => button.SetBackgroundColor(newBackgroundColor);

    public void SetText(string? text, bool localized) => buttonTextObject?.SetText(text, localized);

    /// <param name="autoResize">Ignored: the icon keeps the size that the button's template gives it.</param>
    public void SetIcon(string? iconPath, bool autoResize = false)
    {
        if (!string.IsNullOrEmpty(iconPath))
            buttonIcon?.SetBaseSprite(iconPath);
    }

    /// <summary>Replaces the glossy face.</summary>
    /// <param name="isSliced">Draws a picture with a border as nine slices; otherwise it is stretched over the face.</param>
    public void SetBackground(string? imagePath, bool isSliced = false) =>
        Plinkset
            .Get()
            .Resources.LoadSprite(
                imagePath,
                (success, sprite) =>
                {
                    if (!success || !Exists || Node.Find<Surface>() is not { } face)
                        return;
                    face.Enabled = false;
                    face.Node.Behind(
                        Kit.Picture(sprite)
                            .Set<Image>(image => image.Mode = isSliced ? ImageMode.Fit : ImageMode.Stretch)
                    );
                }
            );

    public void SetClickOnMouseDown(bool clickOnMouseDown) => ClickOnMouseDown = clickOnMouseDown;

    public virtual void OnPointerDown(Pointer pointer)
    {
        if (ClickOnMouseDown && button.Interactable)
            mouseClickTimer = PXTimerController.ScheduleTimer(buttonDelayTime, DelayMouseClick, 0, "mouseClickTimer");
    }

    public virtual void OnPointerUp(Pointer pointer)
    {
        PXCursor.SetCursor();
        if (mouseClickTimer is not null)
            DelayMouseClick();
    }

    public void DelayMouseClick()
    {
        mouseClickTimer?.Cancel();
        mouseClickTimer = null;
        var pointer = Host.Current.Input.Pointer;
        if (Vector2.Distance(pointer.Position, pointer.PressPosition) < PressTolerance * Screen.Height)
            OnClick();
    }

    /// <summary>Plays the sound. The action is the button's own.</summary>
    public virtual void OnClick()
    {
        var sound = soundButtonPressed;
        if (!string.IsNullOrEmpty(randomSoundAtPath))
        {
            var paths = Plinkset.Find()?.Resources.GetAssetPathsMatching(randomSoundAtPath.ToLowerInvariant());
            sound = paths is { Count: > 0 } ? paths[Rng.Decor.Range(0, paths.Count)] : null;
        }

        if (sound is not null)
            Sfx.Play(sound);
    }

    protected override void OnAttach()
    {
        button = Node.Get<PXUIButton>() ?? Node.Add(new PXUIButton());
        button.PlaySound = false;
        if (useDefaultButtonSound)
            soundButtonPressed = DefaultSound;
        button.Clicked += () =>
        {
            if (!ClickOnMouseDown)
                OnClick();
        };
    }

    // The timer lives on past the scene; a button that is gone must not click.
    protected override void OnDestroy() => mouseClickTimer?.Cancel();
}
