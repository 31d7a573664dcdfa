namespace Plinkset.Game.Round.Screens.Cards;

/// <summary>A mark under a cover picture, which appears without springing.</summary>
public sealed partial class DauberViewSlidingDoor : DauberView
{
    public new const string DauberViewPrefab = "Prefabs/Daubs/dauberViewSlidingDoor";
    public const string cover_image_key = "cover_image";

    private Image CoverSprite = null!;

    public override void Setup(DauberStyle style, Action? onSetupComplete = null)
    {
        // Hidden first: a picture that loads at once may show the mark again from the callback.
        Hide();
        if (style.m_DauberImagePaths.TryGetValue(cover_image_key, out var cover))
            SetCoverSprite(cover, () => base.Setup(style, onSetupComplete));
        else
            base.Setup(style, onSetupComplete);
    }

    private void SetCoverSprite(string path, Action loaded) => LoadInto(CoverSprite, path, loaded);

    public override void Show(bool useAnimation) => base.Show(useAnimation: false);

    [Template(DauberViewPrefab)]
    private static Node Build(DauberViewSlidingDoor view) =>
        Ui.Box(
            Size,
            Size,
            Ui.Of(new Image()).Fill().Into(out view.dauberSprite),
            Ui.Of(new Image()).Fill().Into(out view.CoverSprite)
        );
}
