namespace Plinkset.Game.Flow.Screens.Fishing;

/// <summary>A fish's stars; those not yet earned are hollows.</summary>
public sealed class FishStarController : Behaviour
{
    private const string DROP_SHADOW_SHADER_PATH = "Shaders/UIInnerDropShadow";
    private const int StarCount = 5;

    private Image[] FishStars = [];

    public int activeStars { get; private set; }

    public static Node Build()
    {
        Node[] stars = [.. Enumerable.Range(0, StarCount).Select(_ => Kit.Icon("icon/star", 27))];
        var view = new FishStarController { FishStars = [.. stars.Select(star => star.Get<Image>()!)] };
        return Ui.Column(-3, Ui.Row(1, stars[..3]), Ui.Row(1, stars[3..])).With(view);
    }

    /// <param name="hidden">The fish has not been caught.</param>
    public void SetStars(int activeStars, bool hidden)
    {
        this.activeStars = activeStars;
        var hollow = Material.Load(DROP_SHADOW_SHADER_PATH);
        hollow?.SetColor("_ColorLight", Color.Hex(hidden ? 0x57526Fu : 0x1B6FB8u));
        hollow?.SetColor("_ColorDark", Color.Hex(hidden ? 0x24202Fu : 0x0B3570u));
        foreach (var (index, star) in FishStars.Index())
            star.Material = index < activeStars ? null : hollow;
    }

    /// <summary>Bounces the last of the lit stars.</summary>
    public void SetStarsAsNew(int newStars)
    {
        foreach (var star in FishStars.Take(activeStars).TakeLast(newStars))
            star.Node.Pulsing(0.3f, 0.6f);
    }
}
