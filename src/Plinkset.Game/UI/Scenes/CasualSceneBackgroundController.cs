namespace Plinkset.Game.UI.Scenes;

/// <summary>A scene's full-screen picture. A new one appears underneath while the old one fades out on top.</summary>
public sealed class CasualSceneBackgroundController : Behaviour
{
    private Image m_ActiveBackground = null!;
    private Image m_TopBackground = null!;
    private TovanAnimBase? m_fade;

    /// <summary>The first child of a scene's template.</summary>
    /// <param name="path">What shows when no background is handed over or set.</param>
    public static Node Build(string? path = null)
    {
        var view = new CasualSceneBackgroundController();
        var node = Ui.Page(Layer().Into(out view.m_ActiveBackground), Layer().Into(out view.m_TopBackground));
        view.m_ActiveBackground.Load(path);
        return node.Named("Background").With(view);

        static Node Layer() => Ui.Of(new Image { Mode = ImageMode.Cover }).Fill();
    }

    public void Init()
    {
        m_fade?.Cancel();
        m_ActiveBackground.Color = Color.White;
        m_TopBackground.Color = Color.Clear;
    }

    public Sprite? GetActiveBackground() => m_ActiveBackground.Sprite;

    public void SetActiveBackground(Sprite sprite)
    {
        m_ActiveBackground.Sprite = sprite;
        Init();
    }

    public void AnimateToNewBackground(Sprite sprite, float duration, Action? onComplete = null)
    {
        // An earlier fade would clear the new top picture when it ends.
        m_fade?.Cancel();
        m_TopBackground.Sprite = m_ActiveBackground.Sprite;
        m_TopBackground.Color = Color.White;
        m_ActiveBackground.Sprite = sprite;
        m_fade = TovanAnim
            .Get()
            .ChangeColor(
                m_TopBackground,
                Color.White.WithAlpha(0),
                duration,
                () =>
                {
                    clearOldBG();
                    onComplete?.Invoke();
                }
            );
    }

    public void DimActiveBG(Color color) => m_ActiveBackground.Color = color;

    public void SetActiveBackgroundMaterial(Material? material) => m_ActiveBackground.Material = material;

    public void clearOldBG() => m_TopBackground.Sprite = null;
}
