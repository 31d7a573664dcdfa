/*
 * Lists the jackpots of a set in rows under a banner with a help button. Build makes a fixed
 * number of rows once, hidden; both Setup methods store the set and call Fill, which binds a row
 * to each jackpot and hides the spare rows. With a controller, RefreshJackpot is meant to be
 * called again and again to renew the amounts and the reached marks. With frozen amounts no
 * controller is stored, so the marks come from SetJackpotsReached or SetJackpotReached.
 */
using Plinkset.Game.Minigames.Jackpots.Screens;

namespace Plinkset.Game.Flow.Screens.BetSelect.SidePanels;

/// <summary>A set's jackpots, the greatest on top.</summary>
public sealed class BetSelectSidePanelJackpotV3 : Behaviour
{
    // One for each kind of jackpot; a set with more shows its greatest.
    private const int ViewCount = 5;

    private JackpotV3View[] m_jackpotV3Views = [];
    private BetSelectSidePanelController? m_sidePanelController;
    private JackpotV3Set? m_jackpotSet;

    public static Node Build()
    {
        var view = new BetSelectSidePanelJackpotV3();
        var views = Enumerable.Range(0, ViewCount).Select(_ => JackpotV3View.Build().Hidden()).ToArray();
        // Keeps the rows in the order they are laid out, so index 0 is the top one; Fill relies on
        // this.
        view.m_jackpotV3Views = [.. views.Select(node => node.Get<JackpotV3View>()!)];
        return Ui.Column(
                Space.Tiny + 1,
                [
                    Ui.Row(
                        Space.Small,
                        Kit.Banner("PX#JACKPOTS", 28),
                        Kit.IconButton(Signs.Help, ButtonColor.Blue, view.ShowJackpotHelp, 34).Named("JackpotHelp")
                    ),
                    .. views,
                ]
            )
            .Padded(Space.Medium)
            .OnSurface(Looks.GoldFrame)
            .With(view);
    }

    public void Setup(BetSelectSidePanelController controller)
    {
        m_sidePanelController = controller;
        m_jackpotSet = controller.GetJackpotSet();
        // Null asks Fill for rows without a fixed amount.
        Fill(null);
    }

    /// <summary>For a screen outside the bet choice: the prizes stand at the amounts given.</summary>
    public void Setup(JackpotV3Set jackpotSet, IReadOnlyDictionary<JackpotV3Type, int> frozenValues)
    {
        m_jackpotSet = jackpotSet;
        Fill(frozenValues);
    }

    public void RefreshJackpot()
    {
        // Null when no controller was given; the amounts are then still renewed, but the marks
        // stay as they are.
        var reached = m_sidePanelController?.IsJackpotReached();
        foreach (var view in m_jackpotV3Views.Where(view => view.Node.Active))
        {
            view.UpdatePayoutText();
            if (reached is { } isReached)
                view.SetJackpotReached(isReached);
        }
    }

    public void SetJackpotsReached(bool jackpotReached)
    {
        foreach (var view in m_jackpotV3Views)
            view.SetJackpotReached(jackpotReached);
    }

    /// <summary>
    /// Marks the first row of that type and does nothing when no row has it.
    /// </summary>
    public void SetJackpotReached(JackpotV3Type type, bool jackpotReached) =>
        m_jackpotV3Views.FirstOrDefault(view => view.GetJackpotType() == type)?.SetJackpotReached(jackpotReached);

    public void ShowJackpotHelp()
    {
        var window = WindowController.InstantiateWindowController<ImageWindowView>(
            ImageWindowView.imageWindowViewPrefab
        );
        window?.Setup("Sprites/CardSelect/jackpotHelp");
        window?.SetTitle("PX#Jackpots", true);
        window?.Show();
    }

    // The views list the set from its end: the greatest jackpot on top.
    private void Fill(IReadOnlyDictionary<JackpotV3Type, int>? frozenValues)
    {
        // Without a set the list is empty, and the loop hides every row.
        var jackpots = m_jackpotSet?.GetJackpots() ?? [];
        foreach (var (i, view) in m_jackpotV3Views.Index())
        {
            view.Node.Active = i < jackpots.Count;
            if (!view.Node.Active)
                continue;
            // Counts back from the end: with 3 jackpots, rows 0, 1 and 2 take items 2, 1 and 0,
            // and the other two rows stay hidden. With 7, the rows take items 6 down to 2.
            var jackpot = jackpots[jackpots.Count - 1 - i];
            // A type missing from the frozen amounts is shown at 0.
            if (frozenValues is null)
                view.Initialize(jackpot);
            else
                view.Initialize(jackpot, frozenValues.GetValueOrDefault(jackpot.m_type));
        }
    }
}
