/*
 * Lays out a card of fixed height: the title is pinned to the top, the optional foot to the
 * bottom, and the body sits near the centre. The body drops 16 below centre when there is no foot,
 * and rises 14 above it when a foot needs the room.
 */
namespace Plinkset.Game.Economy.Daily.Screens;

/// <summary>The upright card that each daily offer stands on.</summary>
internal static class DailyCard
{
    public const float Height = 400;

    /// <param name="foot">Usually the card's button.</param>
    public static Node Build(float width, ButtonColor color, string title, Node body, Node? foot = null) =>
        Ui.Box(
                width,
                Height,
                body.Moved(0, foot is null ? -16 : 14),
                Kit.Heading(title, 28).FillWidth(Space.Small).High(40).At(Anchor.Top, 0, -Space.Small),
                foot?.At(Anchor.Bottom, 0, Space.Medium)
            )
            .OnBurst(color);

    public static Node Message(string title, string icon, string text) =>
        Build(
            250,
            ButtonColor.Purple,
            title,
            Ui.Column(
                Space.Huge,
                Kit.Hero(icon, 120),
                Kit.Text(text, TextStyles.Heading with { Size = 22, Wraps = true }).AtMostWide(210)
            )
        );
}
