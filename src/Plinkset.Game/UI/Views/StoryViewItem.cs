/*
 * Shows a story's poster above a start button that passes on one press at a time. Setup stores the
 * picture and the action but leaves the button's state alone, so after a press
 * SetStartButtonInteractable must be called before the button works again.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.UI.Views;

/// <summary>The picture that opens a story, over its start button.</summary>
public sealed class StoryViewItem : PXAnimatedViewItem
{
    private PXDynamicImage m_image = null!;
    private PXUIButton m_startButton = null!;
    private Action? m_onStartButtonPress;

    public static Node Build(float width = 560, float height = 340)
    {
        var view = new StoryViewItem();
        return view.Popping(
            Ui.Column(
                Space.Medium,
                Kit.Poster(null, width, height).Into(out view.m_image),
                Kit.Button("PX#Start", ButtonColor.Green, view.OnStartButtonPress).Into(out view.m_startButton)
            )
        );
    }

    public void Setup(string? spritePath, Action? onStartButtonPress)
    {
        m_image.SetBaseSprite(spritePath);
        m_onStartButtonPress = onStartButtonPress;
    }

    public void SetStartButtonInteractable() => m_startButton.SetState(true, PXButtonColors.Green);

    public void OnStartButtonPress()
    {
        if (!m_startButton.Interactable)
            return;
        // Disabled before the action runs, so a second press cannot start the story twice.
        m_startButton.SetState(false, PXButtonColors.Green);
        m_onStartButtonPress?.Invoke();
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        base.OnHideStart(onHideComplete);
        // Dropped as hiding starts, so a press during the hide clip no longer reaches the action.
        m_onStartButtonPress = null;
    }
}
