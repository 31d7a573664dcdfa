namespace Plinkset.Game.UI.Tweens;

/// <summary>Blends one colour of a graphic.</summary>
public abstract class ColorTween<T>(float duration, float startDelay) : TargetedTween(duration, startDelay)
    where T : Graphic
{
    private (Color From, Color To)? m_colors;

    protected T? Target { get; private set; }
    protected override bool TargetExists => Target is { Exists: true };

    protected virtual Color TargetColor
    {
        get => Target!.Color;
        set => Target!.Color = value;
    }

    /// <summary>Whether the tween colours its target even when no colour was set; an image's may only fill it.</summary>
    protected virtual bool AlwaysColors => true;

    /// <summary>Followed by the target's name, when there is nothing to colour.</summary>
    protected abstract string MissingTargetWarning { get; }

    /// <summary>From the colour that the target has now.</summary>
    public void SetColor(Color destination)
    {
        if (Target is not null)
            SetColor(TargetColor, destination);
    }

    public void SetColor(Color begin, Color destination) => m_colors = (begin, destination);

    protected void SetTarget(T? target)
    {
        Target = target;
        if (target is null)
            Log.Warning(MissingTargetWarning);
    }

    protected override void Apply(float fraction)
    {
        if (m_colors is { } colors)
            TargetColor = IsAtEnd ? colors.To : Color.Lerp(colors.From, colors.To, fraction);
    }

    /// <summary>Colours and fills end on their destination even with an ease that returns to its start.</summary>
    protected bool IsAtEnd { get; private set; }

    protected override void OnFinalize()
    {
        if (!TargetExists && (m_colors is not null || AlwaysColors) && !IsComplete())
            Log.Warning(MissingTargetWarning + (Target?.Name ?? ""));
        IsAtEnd = true;
        base.OnFinalize();
        IsAtEnd = false;
    }
}
