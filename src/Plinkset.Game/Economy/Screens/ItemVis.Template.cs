/*
 * Offers three layouts for the same view: a column, an inline row and the framed card registered
 * under TemplatePath. Each one goes through Picture, which supplies the picture holder and the
 * hidden label, and each assigns the amount text. The name text is optional, so the rest of the
 * class treats it as possibly null.
 */
namespace Plinkset.Game.Economy.Screens;

public sealed partial class ItemVis
{
    public const string TemplatePath = "Prefabs/Rewards/RewardView/ItemView";

    /// <summary>The picture above its amount.</summary>
    /// <param name="size">Of the picture.</param>
    public static Node Build(float size = 64, bool showsName = false)
    {
        // The amount's text scales with the picture but not below 15: size 64 gives about 21.8,
        // and size 40 is raised from 13.6 to 15.
        var view = new ItemVis();
        return Ui.Column(
                Space.None,
                view.Picture(size),
                Kit.Heading("", MathF.Max(15, size * 0.34f)).Into(out view.m_amountText),
                showsName ? Kit.Caption().AtMostWide(MathF.Max(110, size * 1.5f)).Into(out view.m_itemText) : null
            )
            .With(view);
    }

    /// <summary>The picture beside its amount, as for a price.</summary>
    /// <param name="size">Of the text.</param>
    public static Node BuildInline(float size = 26)
    {
        // No name text is assigned here, so names given to this layout are dropped.
        var view = new ItemVis();
        return Ui.Row(size * 0.2f, view.Picture(size * 1.35f), Kit.Heading("", size).Into(out view.m_amountText))
            .With(view);
    }

    [Template(TemplatePath)]
    private static Node Card(ItemVis view) =>
        Ui.Box(
                172,
                218,
                Kit.Burst(ButtonColor.Blue, 18).Fill(new Insets(4, 4, 4, 40)),
                Ui.Box(
                        116,
                        116,
                        Kit.Glow(160, Color.White.WithAlpha(0.7f)),
                        view.Picture(112).Bobbing(4),
                        Kit.Sparkles()
                    )
                    .At(Anchor.Top, 0, -20),
                Kit.Banner("", 40).FillWidth(Space.Small).High(46).At(Anchor.Bottom, 0, 42).Into(out view.m_amountText),
                Kit.Tag().FillWidth(Space.Small).High(24).At(Anchor.Bottom, 0, 10).Into(out view.m_itemText)
            )
            .OnSurface(Looks.GoldFrame with { Radius = 22, EdgeWidth = 4, Shadow = 3 });

    /// <summary>
    /// A new layout must include this, since clearing and showing an item use m_newLabel and
    /// m_visParent without a null check.
    /// </summary>
    private Node Picture(float size) =>
        Ui.Box(size, size, Kit.Chip("PX#NEW").On(Anchor.TopRight, -6, -6).PoppingIn().Hidden().Into(out m_newLabel))
            .Into(out m_visParent);
}
