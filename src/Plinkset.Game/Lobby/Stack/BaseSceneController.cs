namespace Plinkset.Game.Lobby.Stack;

/// <summary>A scene that fades from the last background to its own, and then brings its views in.</summary>
public class BaseSceneController : StackableViewController
{
    private const float OffsetFollowRate = 3;

    public List<TransitionView> transitionableViews { get; } = [];
    public float transitionInTime { get; set; } = 1.2f;
    public float transitionOutTime { get; set; } = 1.2f;

    public override void Initialize()
    {
        LoadBackgroundSprite();
        base.Initialize();
        Game.userController.SetScene(gameSceneID);
    }

    public virtual string GetBackgroundSpritePath() => DefaultBackgroundSprite;

    /// <summary>Places the picture that the scene came from; it reads as no offset.</summary>
    public override Vector3 BackgroundOffset
    {
        get => Vector3.Zero;
        set => m_Background?.Node.Position = new Vector2(value.X, value.Y);
    }

    public override void TransitionIn(Action? completion = null, bool animated = true)
    {
        Node.Active = true;
        if (!animated)
        {
            LoadBackground(CurrentBackgroundSprite, SetActiveBackground);
            FinishTransitionIn(completion);
            return;
        }

        FadeToBackground(CurrentBackgroundSprite, transitionInTime);
        Invoke(() => FinishTransitionIn(completion), transitionInTime);
    }

    public override void TransitionOut(Action? completion = null, bool animated = true)
    {
        TransitionViewsOut();
        TransitionOutComplete(completion);
    }

    public void ChangeBackgroundSprite(string newSpritePath)
    {
        // A scene that never named its background fades from the default one.
        if (CurrentBackgroundSprite.Length == 0)
            CurrentBackgroundSprite = DefaultBackgroundSprite;
        FadeToBackground(newSpritePath, transitionOutTime);
    }

    /// <summary>Eases the background towards an offset; call it each frame.</summary>
    public void SetBackgroundOffset(float xPos)
    {
        if (m_Background?.Node is { } background)
            background.Position = background.Position with
            {
                X = float.Lerp(background.Position.X, xPos, Maths.Clamp01(OffsetFollowRate * Clock.Delta)),
            };
    }

    /// <summary>Shows the last background, from which <see cref="TransitionIn"/> fades to the scene's own.</summary>
    protected virtual void LoadBackgroundSprite()
    {
        CurrentBackgroundSprite = GetBackgroundSpritePath();
        LoadBackground(LastBackgroundSprite, SetActiveBackground);
    }

    protected virtual void OnTransitionInFinalized() { }

    protected virtual void TransitionViewsIn() => transitionableViews.ForEach(view => view.TransitionIn());

    protected virtual void TransitionViewsOut() => transitionableViews.ForEach(view => view.TransitionOut());

    private void FinishTransitionIn(Action? completion)
    {
        TransitionViewsIn();
        TransitionInComplete(completion);
        OnTransitionInFinalized();
    }
}
