/*
 * Sets up windows for pictures: one for each listed frame style, the generic message in three
 * forms, the purchase notice and the offline warning. Each method receives a game, opens its
 * window and waits, so that the opening animation has time to run.
 */
namespace Plinkset.Game.Tests.UI;

public static class DialogShots
{
    [Shot("frame-normal", WindowView.Style.Normal)]
    [Shot("frame-large", WindowView.Style.Large)]
    [Shot("frame-large-narrow", WindowView.Style.LargeNarrow)]
    [Shot("frame-modal", WindowView.Style.Modal)]
    [Shot("frame-booster", WindowView.Style.Booster)]
    [Shot("frame-full-screen", WindowView.Style.FullScreen)]
    [Shot("frame-tall-narrow", WindowView.Style.TallNarrow)]
    [Shot("frame-offer", WindowView.Style.LTO)]
    [Shot("frame-empty", WindowView.Style.Empty)]
    [Shot("frame-small", WindowView.Style.Small)]
    [Shot("frame-purchase-gate", WindowView.Style.IapGate)]
    public static void Frame(GameDriver game, WindowView.Style style)
    {
        var window = new WindowController();
        window.UseFrame(style, style.ToString());
        Ui.Column(
                Space.Medium,
                Kit.Hero("icon/wrapped-gift", 110),
                Kit.Body("A present is waiting for you."),
                Kit.Button("Open")
            )
            .With(window);
        // The controller already sits on the content column here, so the frame is made for a
        // window that has its content; Setup and Show follow.
        WindowView.InstantiateWindowView(window, style);
        window.Setup();
        window.Show();
        game.Wait(1);
    }

    [Shot("message-plain", null!, null!, false)]
    [Shot("message-question", "icon/door", "PX#Stay", false)]
    [Shot("message-starburst", "icon/trophy", null!, true)]
    public static void Message(GameDriver game, string? icon, string? reject, bool starburst)
    {
        // Built from the prefab by hand, because the title has to be set between Setup and Show.
        var window = WindowController.InstantiateWindowController<GenericWindowView>(
            GenericWindowView.windowViewGenericPrefab
        )!;
        window.Setup(
            "PX#The balls are polished and the cards are dealt. Is there anything else you would like to do?",
            icon,
            starburst,
            "PX#Ok",
            null,
            reject
        );
        // The plain message has no icon and passes null as its title; the other two share one.
        window.SetTitle(icon is null ? null : "PX#One moment", true);
        window.Show();
        // Half a second longer than the other shots, since the starburst starts to turn only some
        // time after the window has shown.
        game.Wait(1.5f);
    }

    [Shot("message-purchase")]
    public static void Purchase(GameDriver game)
    {
        GenericWindowView.ShowTransactionStarted();
        game.Wait(1);
    }

    [Shot("message-offline")]
    public static void Offline(GameDriver game)
    {
        OfflineWarningHelper.ShowInternetRequiredMessage();
        game.Wait(1);
    }
}
