/*
 * Introduces a lockbox event in an event popup. Open passes the lockbox and its bundle to the base
 * class, which calls Describe for the title, a fixed message, the background and the box picture.
 */
namespace Plinkset.Game.Lobby.Screens.DynamicViews;

public sealed partial class DynamicLockBoxEventPopupView : DynamicEventPopupView
{
    public const string TemplatePath = "Prefabs/Lobby/DynamicViews/DynamicLockBoxEventPopupView";

    public static DynamicLockBoxEventPopupView? Open(Lockbox lockbox) =>
        Open<DynamicLockBoxEventPopupView>(TemplatePath, lockbox, lockbox.AssetBundle);

    protected override void Describe(GameEvent gameEvent)
    {
        // Open takes only a Lockbox, so this cast holds.
        var lockbox = (Lockbox)gameEvent;
        Fill(
            lockbox.GetTitle(),
            "PX#Collect every letter in your bingo rounds, then open the lockbox with your keys!",
            lockbox.GetBackgroundImagePath(),
            lockbox.GetBoxImagePath()
        );
    }

    [Template(TemplatePath)]
    private static Node Build(DynamicLockBoxEventPopupView view) => Build(view, "PX#Go Now!");
}
