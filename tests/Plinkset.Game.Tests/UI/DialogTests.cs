/*
 * Runs dialogs in a booted game and checks how they stack, dim, close, react to a lost connection
 * and are drawn. The constructor enters BareScene with m_calls, so that one list holds what
 * dialogs report and also "back" when the key gets through to the scene. Open creates a named
 * window that writes its confirm and hide into the same list, which lets a test check the order
 * across windows. Some tests use a fresh OverlayManager or DialogManager instead of the game's
 * own.
 */
using SkiaSharp;

namespace Plinkset.Game.Tests.UI;

public sealed class DialogTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();
    private readonly List<string> m_calls = [];

    public DialogTests() => BareScene.Enter(m_game, m_calls);

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Stacked_dialogs_dim_once_take_Escape_one_at_a_time_and_leave_nothing_behind()
    {
        var nodesBefore = m_game.Host.Scenes.Active.SelfAndDescendants();
        Open("lower");
        Open("upper");
        // Two dialogs are open but there is one Solid, so the dims do not add up and the screen
        // stays at an alpha of 0.7.
        Assert.Equal(new Color(0, 0, 0, 0.7f), Assert.Single(m_game.FindAll<Solid>()).Color);
        Assert.False(m_game.Shows("lower"));

        PressBack();
        Assert.Equal(["upper hidden"], m_calls);
        Assert.Equal(new Color(0, 0, 0, 0.7f), Assert.Single(m_game.FindAll<Solid>()).Color);
        PressBack();
        // Both dialogs are closed by now, so this third press reaches the scene, which adds
        // "back".
        PressBack();

        Assert.Equal(["upper hidden", "lower hidden", "back"], m_calls);
        Assert.Equal(nodesBefore, m_game.Host.Scenes.Active.SelfAndDescendants());
    }

    /// <summary>
    /// Alpha is a float, so 1 is already full cover and 255 acts as a mark: an overlay carrying it
    /// stays active when a newer one registers, while the one with 1 is switched off.
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(255f, true)]
    public void Only_an_overlay_given_the_alpha_255_stays_under_a_newer_one(float alpha, bool staysActive)
    {
        var overlays = new OverlayManager();
        var screen = m_game.Host.Scenes.Active;
        var lower = screen.AddChild(Kit.Dim().Colored(new Color(0, 0, 0, alpha))).Graphic!;
        var upper = screen.AddChild(Kit.Dim()).Graphic!;

        overlays.RegisterOverlay(lower, 0);
        overlays.RegisterOverlay(upper, 0);

        Assert.Equal(staysActive, lower.Node.Active);
        Assert.True(upper.Node.Active);
    }

    [Fact]
    public void Dialog_layers_step_from_the_base_and_close_up_behind_a_closed_one()
    {
        var layers = new DialogManager();
        layers.Initialize();
        var screen = m_game.Host.Scenes.Active;
        var (a, b, c) = (Frame(), Frame(), Frame());

        layers.RegisterDialog(a);
        layers.RegisterDialog(b);
        layers.RegisterDialog(c);
        // Layers count up from 0 in order of registering, while highestLayer goes down by one for
        // each dialog: -7 with three, -6 with two.
        Assert.Equal((0, 1, 2, -7f), (a.dialogLayer, b.dialogLayer, c.dialogLayer, layers.highestLayer));

        layers.UnregisterDialog(b);
        Assert.Equal((0, 1, -6f, 2), (a.dialogLayer, c.dialogLayer, layers.highestLayer, layers.DialogCount()));

        // Taking out b again must change nothing: the count stays at 2 and c stays at layer 1,
        // where it moved when b left.
        layers.UnregisterDialog(b);
        Assert.Equal((1, -6f, 2), (c.dialogLayer, layers.highestLayer, layers.DialogCount()));

        WindowView Frame() => Templates.Create<WindowView>("Prefabs/Dialogs/WindowViewDefault", screen)!;
    }

    [Fact]
    public void What_is_in_front_of_the_overlays_goes_by_its_picture_and_a_node_without_one_always_is()
    {
        var overlays = new OverlayManager();
        var screen = m_game.Host.Scenes.Active;
        // The order of adding matters here: "under" goes in before the dim and "above" after it.
        // "bare" also goes in before it, but holds no picture to compare and so counts as in
        // front.
        var bare = screen.AddChild(Ui.Layers(Ui.Layers()));
        var under = screen.AddChild(Ui.Layers(Kit.Icon("icon/star", 40)));
        overlays.RegisterOverlay(screen.AddChild(Kit.Dim()).Graphic!, 0);
        var above = screen.AddChild(Ui.Layers(Kit.Icon("icon/star", 40)));

        Assert.False(overlays.IsObjectInFrontOfAllOverlays(under));
        Assert.True(overlays.IsObjectInFrontOfAllOverlays(above));
        Assert.True(overlays.IsObjectInFrontOfAllOverlays(bare));
    }

    [Fact]
    public void A_window_leaves_out_what_it_hides_and_the_screen_looks_the_same()
    {
        Open("lower");
        Open("upper");
        using var renderer = new Renderer(m_game.Host);
        // The first frame finds the window's frame; from the next one on, what lies under it is left out.
        Draw(renderer);
        using var fresh = new Renderer(m_game.Host);
        // The fresh renderer draws its first frame, with nothing left out yet, while the other
        // draws its second and skips what is covered. Equal bytes mean that the skipping cannot be
        // seen.
        Assert.Equal(Draw(fresh), Draw(renderer));
    }

    [Fact]
    public void A_title_given_for_the_moment_shows_as_it_is_and_gives_way_to_the_stored_one()
    {
        var window = Open("titled");
        // Passing true stores the title. RefreshTitle brings this one back, shown as "Daily Bonus"
        // without its prefix, whereas the title for the moment is shown with the prefix still on.
        window.SetTitle("PX#Daily Bonus", true);
        window.SetTitle("PX#For now");
        Assert.True(m_game.Shows("PX#For now"));

        window.RefreshTitle();
        Assert.False(m_game.Shows("PX#For now"));
        Assert.True(m_game.Shows("Daily Bonus"));
    }

    [Fact]
    public void A_double_click_answers_once()
    {
        var window = Open("question");

        var button = window.confirmButton.Node;
        m_game.TapAt(button.WorldRect.Center);
        // No time passes between the two taps, so the second comes before the window has gone.
        m_game.TapAt(button.WorldRect.Center);
        m_game.Wait(1);

        Assert.Equal(["question confirmed", "question hidden"], m_calls);
    }

    [Fact]
    public void Offline_an_online_only_window_never_shows_and_the_message_survives_no_scene()
    {
        m_game.Host.IsNetworkReachable = false;
        // Gives the game time to notice the loss before the window asks to be shown.
        m_game.Wait(1);
        var window = GenericWindowView.Create("secret");
        window.SetOnlineOnly(true);
        window.Show();
        m_game.Wait(0.5f);
        Assert.False(window.IsRunning);
        Assert.False(m_game.Shows("secret"));
        m_game.WaitForText("You need an internet connection");
        // False means that no new message was opened, as one is already up.
        Assert.False(OfflineWarningHelper.ShowInternetRequiredMessage());

        // Loading a scene takes the open message away. If the helper still counted it as open, its
        // last call would return false again.
        BareScene.Enter(m_game, m_calls);

        Assert.Null(m_game.Root.overlayManager.TopDialog);
        Assert.True(OfflineWarningHelper.ShowInternetRequiredMessage());
    }

    [Fact]
    public void Losing_the_connection_closes_the_registered_windows()
    {
        OfflineWarningHelper.RegisterOnlineOnlyWindow(Open("club"));

        m_game.Host.IsNetworkReachable = false;
        // Long enough for the game to notice the loss and for the window to finish closing, since
        // "club hidden" is reported at the end.
        m_game.Wait(1.5f);

        Assert.Equal(["club hidden"], m_calls);
        Assert.True(m_game.Shows("You need an internet connection"));
    }

    [Fact]
    public void A_network_sign_follows_changes_and_one_opened_offline_keeps_its_template_look()
    {
        var offlineSign = Sign(NetworkVisibilyView.NetworkStatus.Offline);
        m_game.Wait(1);
        Assert.False(offlineSign.Active);

        m_game.Host.IsNetworkReachable = false;
        m_game.Wait(1);
        Assert.True(offlineSign.Active);
        // This view starts when the game is already offline and sees no change to react to, so its
        // sign stays active as it was built, although it is meant for being online.
        var onlineSign = Sign(NetworkVisibilyView.NetworkStatus.Online);
        m_game.Wait(1);
        Assert.True(onlineSign.Active);
    }

    private Node Sign(NetworkVisibilyView.NetworkStatus shownWhen)
    {
        var sign = new Node();
        // The view sits on a node of its own and the sign is not put into the scene, so Active
        // tells what the view has set and nothing else.
        m_game.Host.Scenes.Active.AddChild(new Node()).Add(new NetworkVisibilyView(sign, shownWhen));
        return sign;
    }

    [Fact]
    public void A_button_that_is_switched_off_and_on_has_its_colour_again()
    {
        var button = Open("question").confirmButton;
        var surface = button.Node.Find<Surface>()!;
        var green = surface.Look;

        button.SetState(false, PXButtonColor.PXButtonColors.Grey);
        Assert.NotEqual(green, surface.Look);
        // No colour is passed here, so the button has to remember the one it had before it was
        // greyed out.
        button.SetInteractiveState(true);

        Assert.Equal(green, surface.Look);
    }

    /// <summary>
    /// The value 9 gets the same text as Cancelled and closes itself too. Started is the one case
    /// that stays, because the store has yet to answer.
    /// </summary>
    [Theory]
    [InlineData(TovanPurchaseResult.Started, "Please wait while we contact the store.", false)]
    [InlineData(TovanPurchaseResult.Success, "Transaction Successful.", true)]
    [InlineData(TovanPurchaseResult.Cancelled, "You were not charged.", true)]
    [InlineData(TovanPurchaseResult.Failed, "Please try again.", true)]
    [InlineData(TovanPurchaseResult.InProgress, "Your payment has been submitted!", true)]
    [InlineData(TovanPurchaseResult.Claimed, "Your purchased items have arrived!", true)]
    [InlineData((TovanPurchaseResult)9, "You were not charged.", true)]
    public void A_purchase_notice_has_no_button_and_goes_by_itself_once_the_store_has_answered(
        TovanPurchaseResult result,
        string message,
        bool closesItself
    )
    {
        var window = GenericWindowView.ShowTransactionFailed(result);
        window.SetOnHidden(() => m_calls.Add("hidden"));
        m_game.Step();
        // The closing sound comes with the order to close, ahead of the slide.
        Assert.Equal(closesItself, IsClosingSoundHeard());
        // A notice that closes itself is still readable after 2.5 seconds and has gone by about 4.
        m_game.Wait(2.5f);
        Assert.True(m_game.Shows(message));
        Assert.False(window.confirmButton.Node.IsActiveInTree);
        Assert.Empty(m_calls);

        m_game.Wait(1.5f);

        Assert.Equal(closesItself ? ["hidden"] : [], m_calls);
        Assert.Equal(!closesItself, m_game.Shows(message));
    }

    [Fact]
    public void The_icon_moves_once_the_window_has_shown_and_the_starburst_half_a_second_later()
    {
        var window = WindowController.InstantiateWindowController<GenericWindowView>(
            GenericWindowView.windowViewGenericPrefab
        )!;
        window.Setup("PX#Well done", "icon/trophy", true, "PX#Ok");
        var rays = window.Node.FindAll<ClipPlayer>().Single(player => player.AutoPlay == "spin").Node;
        var icon = window.iconImage.Node;
        window.Show();
        // Counted from Show, the icon stands still at 0.1 and 0.2 seconds and has moved by 0.55.
        // The rays are up at 0.45 but keep their angle until 0.55, and have turned by 1.15.
        m_game.Wait(0.1f);
        var height = icon.Position.Y;
        Assert.False(rays.IsActiveInTree);

        m_game.Wait(0.1f);
        Assert.Equal(height, icon.Position.Y);
        m_game.Wait(0.25f);
        var angle = rays.Rotation;
        Assert.True(rays.IsActiveInTree);
        m_game.Wait(0.1f);
        Assert.Equal(angle, rays.Rotation);
        Assert.NotEqual(height, icon.Position.Y);

        m_game.Wait(0.6f);
        Assert.NotEqual(angle, rays.Rotation);
    }

    /// <summary>
    /// Searches the voices the mixer holds at this moment, so it has to be asked while the sound is
    /// still there.
    /// </summary>
    private bool IsClosingSoundHeard() =>
        m_game.Host.Mixer.Voices.Any(voice => voice.Name.Contains(nameof(PXSoundEvents.EventKey.OnWindowViewHide)));

    /// <summary>
    /// The name is both the message on screen and the prefix of the entries in m_calls. The wait of
    /// a second lets the window finish opening, so callers can tap or close it straight away.
    /// </summary>
    private GenericWindowView Open(string name)
    {
        var window = GenericWindowView.Create(name, onConfirm: () => m_calls.Add($"{name} confirmed"));
        window.SetOnHidden(() => m_calls.Add($"{name} hidden"));
        window.Show();
        m_game.Wait(1);
        return window;
    }

    private byte[] Draw(Renderer renderer)
    {
        var pixels = m_game.Host.PixelSize;
        using var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y);
        // The canvas is disposed before the bytes are read, so the drawing is complete by then.
        using (var canvas = new SKCanvas(bitmap))
            renderer.Draw(canvas);
        return bitmap.Bytes;
    }

    private void PressBack()
    {
        m_game.PressBack();
        // The hidden callback comes at the end of the closing animation, so callers can check
        // m_calls right after this.
        m_game.Wait(1);
    }
}
