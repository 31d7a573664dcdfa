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
        // Painted at its angle rather than turned as it is drawn, in whole degrees so that marks share their pictures.
        var degrees = MathF.Round(Rng.Decor.Range(-style.m_RandomRotation, style.m_RandomRotation));
        Plinkset
            .Get()
            .Resources.LoadSprite(
                style.GetStandardImagePath(),
                (loaded, sprite) =>
                {
                    if (loaded)
                        dauberSprite.Sprite = sprite is { Border: 0 } ? sprite.Turned(degrees) : sprite;
                    dauberSprite.Node.Rotation = sprite is { Border: 0 } ? 0 : degrees;
                    onSetupComplete?.Invoke();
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

    protected static void SetSprite(Image image, string path, Action? imageLoaded) =>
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
