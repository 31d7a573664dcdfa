namespace Plinkset.Game.Round.Screens.Cards;

/// <summary>The mark on a daubed cell.</summary>
public partial class DauberView : Behaviour
{
    public const string DauberViewPrefab = "Prefabs/Daubs/dauberView";
    public const float SHOW_DURATION = 1;

    protected const float Size = 72;

    public Image dauberSprite = null!;

    public DauberStyle m_dauberStyle { get; private set; } = new();

    private TovanAnimBase? m_growth;

    public virtual void Setup(DauberStyle style, Action? onSetupComplete = null)
    {
        m_dauberStyle = style;
        SetSprite(style.GetStandardImagePath(), onSetupComplete);
    }

    /// <summary>Puts the picture at <paramref name="path"/> on the mark; <paramref name="imageLoaded"/> runs even when it fails.</summary>
    public void SetSprite(string path, Action? imageLoaded)
    {
        // Painted at its angle rather than turned as it is drawn, in whole degrees so that marks share their pictures.
        var turn = m_dauberStyle.m_RandomRotation;
        var degrees = MathF.Round(Rng.Decor.Range(-turn, turn));
        Plinkset
            .Get()
            .Resources.LoadSprite(
                path,
                (loaded, sprite) =>
                {
                    if (loaded)
                        dauberSprite.Sprite = sprite is { Border: 0 } ? sprite.Turned(degrees) : sprite;
                    dauberSprite.Node.Rotation = sprite is { Border: 0 } ? 0 : degrees;
                    imageLoaded?.Invoke();
                }
            );
    }

    public virtual void Show(bool useAnimation)
    {
        Node.Active = true;
        m_growth?.Cancel();
        if (!useAnimation)
        {
            Node.Scale = Vector2.One;
            return;
        }
        m_growth = TovanAnim
            .Get()
            .Scale(Node, new(0.001f), Vector2.One, SHOW_DURATION, curveType: TovanAnimEaseType.EaseOutElastic);
    }

    public void Hide() => Node.Active = false;

    public string GetPowerupSpritePath() => m_dauberStyle.GetPowerupImagePath();

    /// <summary><paramref name="imageLoaded"/> runs even when the picture fails.</summary>
    protected static void LoadInto(Image image, string path, Action? imageLoaded) =>
        Plinkset
            .Get()
            .Resources.LoadSprite(
                path,
                (loaded, sprite) =>
                {
                    if (loaded)
                        image.Sprite = sprite;
                    imageLoaded?.Invoke();
                }
            );

    [Template(DauberViewPrefab)]
    private static Node Build(DauberView view) =>
        Ui.Of(new Image()).Sized(Size).Moved(0, 1.5f).Into(out view.dauberSprite);
}
