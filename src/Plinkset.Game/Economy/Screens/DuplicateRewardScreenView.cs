/*
 * Shows the old item, an arrow and its replacement side by side, with one button that hides the
 * window. The static factory creates the window and fills both items from the rewards, and a
 * caller then passes Setup a callback to run once the window is hidden.
 */
namespace Plinkset.Game.Economy.Screens;

/// <summary>Explains that an item the player already had was turned into something else.</summary>
public sealed partial class DuplicateRewardScreenView : WindowController
{
    public const string TemplatePath = "Prefabs/Rewards/RewardView/Screens/DuplicateRewardView";

    private ItemVis m_OldItem = null!;
    private ItemVis m_NewItem = null!;

    public static DuplicateRewardScreenView InstantiateDuplicateRewardScreenView(Reward duplicate, Reward newReward)
    {
        var window = InstantiateWindowController<DuplicateRewardScreenView>(TemplatePath)!;
        // This is the inherited Setup without arguments, not the overload below that takes the
        // callback.
        window.Setup();
        // Build has assigned both item views by now, as the template's out arguments. The amount
        // shown is each reward's QuantityMin.
        window.m_OldItem.SetupRewardItemView(duplicate.ItemName, duplicate.QuantityMin);
        window.m_NewItem.SetupRewardItemView(newReward.ItemName, newReward.QuantityMin);
        return window;
    }

    public void Setup(Action? onHideComplete) => SetOnHidden(onHideComplete);

    [Template(TemplatePath)]
    private static Node Build(DuplicateRewardScreenView view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Duplicate!");
        return Ui.Column(
            Space.Large,
            Kit.Body("PX#You already have this one, so we swapped it.", 22),
            Ui.Row(
                Space.Large,
                Kit.Card(ItemVis.Build(110, showsName: true).Into(out view.m_OldItem)).Sized(180, 210),
                Kit.Icon(Signs.Right, 48).Pulsing(0.2f),
                Kit.Card(Kit.Glow(170), ItemVis.Build(110, showsName: true).Into(out view.m_NewItem))
                    .Sized(180, 210)
                    .PoppingIn(0.6f)
            ),
            Kit.Button("PX#Continue", ButtonColor.Green, view.Hide)
        );
    }
}
