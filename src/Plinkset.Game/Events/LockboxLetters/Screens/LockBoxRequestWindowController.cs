/*
 * Opens a window that counts down to the player's next letter request, with Open creating it,
 * handing the end time to the timer that Build placed, and then showing it.
 */
namespace Plinkset.Game.Events.LockboxLetters.Screens;

/// <summary>Says how long until the player may ask friends for a letter again.</summary>
public sealed partial class LockBoxRequestWindowController : WindowController
{
    public const string PrefabPath = "Prefabs/LockboxEvent/LockBoxRequestWindowController";

    private HudTimer m_hudTimer = null!;

    public static LockBoxRequestWindowController? Open(int remainingCooldownInSeconds)
    {
        // If no window comes back, the calls below are skipped and the caller gets null.
        var window = InstantiateWindowController<LockBoxRequestWindowController>(PrefabPath);
        window?.Setup(remainingCooldownInSeconds);
        window?.Show();
        return window;
    }

    public void Setup(int remainingCooldownInSeconds)
    {
        Setup();
        // The timer takes an end time, not a duration: at time 1000 a cooldown of 90 gives 1090.
        // Build must have filled m_hudTimer by now.
        m_hudTimer.Initialize(Plinkset.Get().GetTime() + remainingCooldownInSeconds, true, "");
    }

    [Template(PrefabPath)]
    private static Node Build(LockBoxRequestWindowController view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Letter Requested");
        return Ui.Column(
            Space.Large,
            Kit.Hero("icon/hourglass-not-done"),
            Kit.Body("PX#You have already asked your friends for a letter.\nYou can ask again in:", 22),
            HudTimer.Build().Into(out view.m_hudTimer),
            Kit.Button("PX#OK", ButtonColor.Green, view.Hide)
        );
    }
}
