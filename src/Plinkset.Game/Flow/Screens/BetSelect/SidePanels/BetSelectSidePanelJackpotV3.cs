using Plinkset.Game.Minigames.Jackpots.Screens;

namespace Plinkset.Game.Flow.Screens.BetSelect.SidePanels;

/// <summary>A set's jackpots, the greatest on top.</summary>
public sealed class BetSelectSidePanelJackpotV3 : Behaviour
{
    private const int MostJackpots = 5;

    private readonly List<JackpotV3View> m_jackpotV3Views = [];

    public static Node Build() =>
        Ui.Column(
                Space.Tiny + 1,
                Ui.Row(
                    Space.Small,
                    Kit.Banner("PX#JACKPOTS", 28),
                    Kit.IconButton(Signs.Help, ButtonColor.Blue, ShowJackpotHelp, 34).Named("JackpotHelp")
                )
            )
            .Padded(Space.Medium)
            .OnSurface(Looks.GoldFrame)
            .With(new BetSelectSidePanelJackpotV3());

    /// <param name="frozenValues">Without them the prizes keep growing.</param>
    public void Setup(JackpotV3Set jackpotSet, IReadOnlyDictionary<JackpotV3Type, int>? frozenValues = null)
    {
        foreach (var jackpot in jackpotSet.GetJackpots().TakeLast(MostJackpots).Reverse())
        {
            Node.AddChild(JackpotV3View.Build().Into(out JackpotV3View view));
            m_jackpotV3Views.Add(view);
            if (frozenValues is null)
                view.Initialize(jackpot);
            else
                view.Initialize(jackpot, frozenValues.GetValueOrDefault(jackpot.m_type));
        }
    }

    public void SetJackpotsReached(bool jackpotReached) =>
        m_jackpotV3Views.ForEach(view => view.SetJackpotReached(jackpotReached));

    public void SetJackpotReached(JackpotV3Type type, bool jackpotReached) =>
        m_jackpotV3Views.Find(view => view.GetJackpotType() == type)?.SetJackpotReached(jackpotReached);

    public void RefreshJackpot() => m_jackpotV3Views.ForEach(static view => view.UpdatePayoutText());

    public static void ShowJackpotHelp()
    {
        var window = WindowController.InstantiateWindowController<ImageWindowView>(
            ImageWindowView.imageWindowViewPrefab
        );
        window?.Setup("Sprites/CardSelect/jackpotHelp");
        window?.SetTitle("PX#Jackpots", true);
        window?.Show();
    }
}
