/*
 * Lists the sets whose rewards have not been claimed and claims them all with one button. Open
 * creates the window, Setup asks the PetController for the sets and lays them out in rows, and the
 * button runs CollectAllUnclaimedSets. That collects through the controller, passes the rewards
 * and the caller's callback to the reward screen, and hides this window.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Progression.Pets.Screens;

/// <summary>Every set with a reward waiting, claimed together.</summary>
public sealed partial class PetSetsWindowController : WindowController
{
    public const string PrefabPath = "Prefabs/Pets/PetSetsWindow";

    private Node m_content = null!;
    private PetController m_petController = null!;
    private Action? m_onClaimComplete;

    public static void Open(PetController petController, Action? onClaimComplete)
    {
        var window = InstantiateWindowController<PetSetsWindowController>(PrefabPath)!;
        window.Setup(petController, onClaimComplete);
        window.Show();
    }

    public void Setup(PetController petController, Action? onClaimComplete)
    {
        (m_petController, m_onClaimComplete) = (petController, onClaimComplete);
        Setup();
        var sets = petController.GetAllUnclaimedSets();
        // Assigned on the first pass, since 0 % 4 is 0, so the row is not null when a card is
        // added. With 6 sets, Row_0 gets 4 cards and Row_1 gets 2.
        Node? row = null;
        for (var i = 0; i < sets.Count; i++)
        {
            // Four to a row.
            if (i % 4 == 0)
                m_content.AddChild(row = Ui.Row(Space.Medium).Named("Row_" + i / 4));
            var set = sets[i];
            // The first pet stands for the whole set; a set without pets gets an icon with no
            // picture.
            var icon = set.GetPets() is [var first, ..] ? first.LargeImage : null;
            row!.AddChild(
                Ui.Column(Space.Tiny, Kit.Icon(icon, 96), Kit.Heading(set.SetName, 20).Wide(140))
                    .Padded(Space.Small)
                    .OnSurface(Looks.Card)
                    .Named("Pet_Set_" + i)
            );
        }
    }

    public void CollectAllUnclaimedSets()
    {
        // Collects whatever the controller holds as unclaimed at the time of the press, not the
        // list drawn by Setup.
        var rewards = m_petController.CollectAllUnclaimedSets();
        // The completion callback is not called here but handed to the reward screen, the same way
        // PetSetView passes its own.
        RewardScreenView.InstantiateWindowView(rewards, ScreenType.Default, m_onClaimComplete).Show();
        Hide();
    }

    [Template(PrefabPath)]
    private static Node Build(PetSetsWindowController view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Set rewards are waiting!");
        return Ui.Column(
            Space.Large,
            Kit.Body("PX#These sets have reached a new level:", 22),
            Ui.Column(Space.Medium).Into(out view.m_content),
            Kit.Button("PX#Claim all", ButtonColor.Green, view.CollectAllUnclaimedSets)
        );
    }
}
