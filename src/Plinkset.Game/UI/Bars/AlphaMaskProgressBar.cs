/*
 * Eases the shown share towards percentage through the cutoff of the picture's material. Setting
 * percentage draws nothing by itself; the next OnUpdate moves actualPercentage a tenth of the gap
 * and Show writes it out.
 */
namespace Plinkset.Game.UI.Bars;

/// <summary>Cuts a picture off at a share of its width, easing towards the share that is set.</summary>
public sealed class AlphaMaskProgressBar(Graphic barTexture) : Behaviour
{
    public float percentage { get; set; }
    public float actualPercentage { get; private set; }

    public static Node Build(float width = 240, ButtonColor color = ButtonColor.Green, float height = 26)
    {
        var bar = Kit.Picture(Looks.Bar(color)).Fill(2.5f);
        return Ui.Box(width, height, bar).OnSurface(Looks.Track).With(new AlphaMaskProgressBar(bar.Graphic!));
    }

    protected override void OnCreate()
    {
        barTexture.Material ??= Material.Load("Shaders/Cutoff");
        Show(actualPercentage);
    }

    protected override void OnUpdate()
    {
        // From 0 towards 1 the steps show 0.1, then 0.19; a gap of 0.01 or less is left, which
        // ends the easing.
        if (MathF.Abs(percentage - actualPercentage) > 0.01f)
            Show(float.Lerp(actualPercentage, percentage, 0.1f));
    }

    private void Show(float share)
    {
        actualPercentage = share;
        barTexture.Material?.SetFloat("_MainCutoff", 1 - share);
    }
}
