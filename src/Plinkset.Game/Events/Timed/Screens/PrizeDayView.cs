/*
 * Shows one day of a prize sequence as a card with a tick and a glow that start hidden. Build
 * makes the nodes, Setup then fills in the day and prize, and Show can be called again and again
 * as the claim state changes, since it sets each mark outright.
 */
namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>One day's prize of a sequence: its day, what it pays, and whether it is claimed or due.</summary>
public sealed class PrizeDayView : Behaviour
{
    private PXText m_day = null!;
    private Image m_icon = null!;
    private PXText m_amount = null!;
    private Node m_tick = null!;
    private Node m_due = null!;
    private Graphic m_face = null!;

    public static Node Build(out PrizeDayView made)
    {
        // The local copy is needed because C# does not let a lambda capture an out parameter, and
        // the one that stores m_face does.
        var view = made = new PrizeDayView();
        return Ui.Box(
                120,
                150,
                Kit.Glow(130, Palette.GoldTop.WithAlpha(0.6f)).Pulsing().Hidden().Into(out view.m_due),
                Ui.Column(
                        Space.Tiny,
                        Kit.Tag("").Into(out view.m_day),
                        Kit.Icon("", 64).Into(out view.m_icon),
                        Kit.Number("", 24).Into(out view.m_amount)
                    )
                    .Padded(Space.Small)
                    .FillWidth()
                    .OnSurface(Looks.Card)
                    .Set<Graphic>(face => view.m_face = face),
                Kit.Tick(40).At(Anchor.TopRight, 12, 12).Hidden().Into(out view.m_tick)
            )
            .Named("PrizeDay")
            .With(view);
    }

    /// <summary>
    /// Takes the day as shown to the player, counted from 1. Only the first reward of the group
    /// appears, with its minimum quantity; a missing or empty group leaves the icon and amount
    /// blank.
    /// </summary>
    public void Setup(int day, RewardGroup? prize)
    {
        m_day.SetText($"Day {day}");
        var first = prize?.GetRewards().FirstOrDefault();
        m_icon.Load(first is null ? "" : Plinkset.Get().m_items.Get(first.ItemName).SmallImage);
        m_amount.SetText(first is null ? "" : $"{first.QuantityMin:N0}");
    }

    public void Show(bool claimed, bool due)
    {
        m_tick.Active = claimed;
        m_due.Active = due;
        // A claimed prize steps back, so the eye goes to what is still to come.
        m_face.Alpha = claimed ? 0.55f : 1;
    }
}
