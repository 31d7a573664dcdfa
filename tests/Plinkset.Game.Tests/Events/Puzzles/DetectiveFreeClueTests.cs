/*
 * Runs the detective event in the week when its second case replaces the usual one. The world's
 * clock is set to that week before the game boots, so the case is already in place when the lobby
 * opens. One test plays a clue that costs nothing, and the other skips seven days to see the usual
 * case return.
 */
namespace Plinkset.Game.Tests.Events.Puzzles;

public sealed class DetectiveFreeClueTests : IDisposable
{
    // A week of the heirloom case, which comes every eighth week in place of the manor's.
    public static readonly DateTimeOffset HeirloomWeek = new(2027, 4, 7, 12, 0, 0, TimeSpan.Zero);

    private readonly GameDriver m_game = GameDriver.Boot(new DriverOptions { World = new TestWorld(HeirloomWeek) });

    public void Dispose()
    {
        // The game goes first, since it runs on the world disposed of after it.
        m_game.Dispose();
        m_game.World.Dispose();
    }

    [Fact]
    public void In_its_week_the_heirloom_case_takes_the_manors_place_and_its_clues_cost_nothing()
    {
        m_game.OpenLobbyAtLevel(DetectiveShots.Level);
        var detective = m_game.Detective();
        Assert.Equal(
            ("missing_heirloom", true, false),
            (
                detective.m_reference,
                detective.AreCluesFree,
                m_game.Root.m_detectiveEvents.Get("manor_mystery")!.IsActive()
            )
        );
        Assert.False(detective.HasClueIAP());
        // Its sale comes to the lobby for the week.
        var sale = m_game.Root.m_offerSets.Get("heirloom_case_sale")!;
        m_game.WaitUntil(() => sale.IsReady());
        Assert.Same(sale, detective.GetLinkedOfferSet());

        m_game.OpenDetective();
        m_game.StartInspection();
        Assert.Equal(0, m_game.Holds(DetectiveEvents.CLUE_CURRENCY));
        Assert.False(m_game.Shows("0 left"));
        // Remembered before the clue is used, because the find takes the object out of the level's
        // list.
        var first = detective.GetTargetObjectList()[0];

        m_game.TapNamed("UseClue");
        m_game.WaitUntil(() => detective.GetFoundObjectCount() == 1);
        Assert.DoesNotContain(first, detective.CurrentLevel.m_objectsToFind);
        // The balance was zero before the clue as well, so the find was made without spending or
        // granting any.
        Assert.Equal(0, m_game.Holds(DetectiveEvents.CLUE_CURRENCY));
        m_game.WaitUntil(() => m_game.Round().ClueArea.IsButtonInteractable);
    }

    [Fact]
    public void A_week_later_the_manor_case_is_back()
    {
        m_game.OpenLobbyAtLevel(DetectiveShots.Level);
        m_game.Skip(TimeSpan.FromDays(7));
        m_game.WaitUntil(() => m_game.Detective().m_reference == "manor_mystery" && m_game.Detective().IsActive());
        Assert.False(m_game.Root.m_detectiveEvents.Get("missing_heirloom")!.IsActive());
    }
}
