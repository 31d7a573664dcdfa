/*
 * Drives animated items, speech bubbles, tutorials, help windows, page controllers and the back
 * key through simulated time, then checks which callbacks ran and what is left on screen. The
 * tests place a widget with Put or open a window, and move the clock with Driver.Wait. Callbacks
 * made by Note write their name into Calls, so comparing that list checks both the order and the
 * number of the calls. Put, Note, Calls and Driver come from the WidgetBench base, while Item
 * builds the view item that the first two tests share.
 */
namespace Plinkset.Game.Tests.UI;

public sealed class AnimatedViewTests : WidgetBench
{
    [Fact]
    public void An_item_counts_as_shown_at_its_share_of_the_clip_and_then_idles()
    {
        var item = Item();
        // Item gives the show clip 2 seconds, so a share of 0.5 puts the callback at 1 second:
        // nothing has been reported at 0.9, and it has been by 1.1.
        item.m_showAnimationWaitPercentage = 0.5f;

        item.Show(Note("shown"));
        Driver.Wait(0.9f);
        Assert.Empty(Calls);
        Driver.Wait(0.2f);

        Assert.Equal(["shown"], Calls);
        // With 1.1 of the clip's 2 seconds gone, idle is already the current clip, so it takes
        // over at the share and does not wait for the clip's end.
        Assert.Equal("idle", item.m_animation!.Current!.Name);
    }

    [Fact]
    public void Turning_round_finishes_the_interrupted_step_and_an_unseen_item_hides_at_once()
    {
        var item = Item();
        // Nothing is on screen to animate away, so this callback runs straight off and heads the
        // list below.
        item.Hide(Note("never seen"));
        // The next Show arrives while this one is still under way and takes its place, so
        // "replaced" is missing from the expected calls.
        item.Show(Note("replaced"));
        item.Show(Note("first show"));
        item.Hide(Note("hide"));
        Assert.Equal(ViewState.Hiding, item.m_currentState);
        // Each change of direction settles the step it interrupts: Hide reports "first show", and
        // this Show reports "hide" before its own clip has run.
        item.Show(Note("second show"));
        // Counted from the last Show, 2.2 seconds is enough for the whole 2-second show clip.
        Driver.Wait(2.2f);

        Assert.Equal(["never seen", "first show", "hide", "second show"], Calls);
        Assert.Equal((true, ViewState.Visible), (item.Node.Active, item.m_currentState));
    }

    [Fact]
    public void A_tap_ends_a_remark_early_and_once()
    {
        var speech = Put<CharacterSpeechView>(CharacterSpeechView.Build(300, "Hello there"));
        speech.Initialize(null);
        speech.Setup("icon/fox", Note("gone"));
        speech.Show();
        Driver.Wait(0.5f);

        Driver.Tap("Hello there");
        Driver.Wait(0.5f);
        Assert.False(speech.Node.Active);
        // This waits long after the tap, so that a timer still running for the remark would report
        // "gone" a second time.
        Driver.Wait(6);
        Assert.Equal(["gone"], Calls);
    }

    [Fact]
    public void A_tutorial_moves_on_by_tap_or_time_waits_where_it_is_blocked_and_leaves_nothing()
    {
        var tutorial = new TutorialViewControllerBase();
        var button = Put<Button>(Kit.Button("Play", onClick: Note("play")));
        var speech = Put<TutorialSpeechView>(tutorial.Build(TutorialSpeechView.Build().Moved(0, 200)));
        tutorial.m_tutorialSteps.AddRange(
            new() { m_text = "one", m_speechView = speech },
            new() { m_text = "two", m_speechView = speech },
            new()
            {
                m_text = "three",
                m_speechView = speech,
                m_enableOtherInput = true,
                m_blockProgress = true,
                m_pointerParameters = [new(button.Node)],
            }
        );
        tutorial.Setup(null);
        tutorial.StartTutorial();
        // Neither this request nor the tap that follows it skips the first step: "one" is still up
        // 0.6 seconds later.
        tutorial.GoToNextItem();

        Driver.TapAt(Vector2.Zero);
        Driver.Wait(0.6f);
        Assert.True(Driver.Shows("one"));
        Driver.TapAt(Vector2.Zero);
        Assert.True(Driver.Shows("two"));
        // Step two has no block, so time alone carries it on to step three. That one sets
        // m_blockProgress, and neither the rest of the 25 seconds nor the call below gets past it.
        Driver.Wait(25);
        tutorial.GoToNextItem();
        Assert.True(Driver.Shows("three"));
        Assert.NotNull(Driver.Find<TutorialPointerView>());
        // The button lies at this point, under the tutorial. Step three sets m_enableOtherInput,
        // so the tap reaches it; the earlier taps at the same point did not, which is why "play"
        // is listed once.
        Driver.TapAt(Vector2.Zero);
        Assert.Equal(["play"], Calls);

        // The block has to be lifted first, because GoToNextItem has no effect while it holds.
        tutorial.UnblockProgress();
        tutorial.GoToNextItem();
        Driver.Wait(1);
        Assert.False(tutorial.IsTutorialActive());
        Assert.Null(Driver.Find<TutorialPointerView>());
        // The button's own caption is the one text left, so the speech has gone along with the
        // pointer.
        Assert.Equal(["Play"], Driver.Texts);
    }

    [Fact]
    public void Help_shows_only_its_filled_panels_and_counts_as_read_once_it_is_open()
    {
        var help = new Help(
            new RDHelp
            {
                reference = "help",
                message1 = "first",
                imagePath1 = "icon/star",
                message3 = "third",
            }
        );
        HelpWindowController.Create(help).Show();
        // Show alone does not mark the help as read; that happens during the wait in which the
        // window opens.
        Assert.False(help.WasViewed());
        Driver.Wait(1.5f);

        // Messages 1 and 3 are filled and message 2 is not, which makes two panels with no empty
        // one between them.
        Assert.Equal(2, Driver.FindAll<HelpWindowPanel>().Count);
        Assert.True(Driver.Shows("third") && help.WasViewed());
    }

    // A missing picture would be logged as an error, which fails the test.
    [Fact]
    public void An_event_help_step_without_a_picture_shows_its_text_and_no_picture()
    {
        var window = WindowController.InstantiateWindowController<TotemHelpViewWindow>(
            TotemHelpViewWindow.TemplatePath
        )!;
        window.Setup(
            new Help(
                new RDHelp
                {
                    reference = "help",
                    message1 = "told without a picture",
                    message2 = "told with one",
                    imagePath2 = "icon/star",
                }
            )
        );
        window.Show();
        Driver.Wait(1.5f);

        Assert.True(Driver.Shows("told without a picture") && Driver.Shows("told with one"));
    }

    [Fact]
    public void Help_asked_for_again_while_it_is_up_stays_one_window_and_opens_anew_once_it_has_gone()
    {
        var help = new Help(new RDHelp { reference = "help", message1 = "first" });
        var hidden = 0;

        var window = HelpWindowController.ShowIfClosed(help, null, () => hidden++);
        // The window handed in is still up, so it comes back unchanged and the new callback is not
        // added: hidden ends at 1, not 2.
        Assert.Same(window, HelpWindowController.ShowIfClosed(help, window, () => hidden++));
        Assert.Same(window, HelpWindowController.ShowIfClosed(null, window));
        Driver.Wait(1);
        Assert.Single(Driver.FindAll<HelpWindowController>());

        window!.HideIfOpen();
        Driver.Wait(1);
        Assert.Equal(1, hidden);
        // The old window has been hidden by now, so passing it in no longer prevents a new one.
        var again = HelpWindowController.ShowIfClosed(help, window);
        Assert.NotSame(window, again);
        Driver.Wait(1);
        Assert.True(Driver.Shows("first"));
        // With neither a help text nor an open window there is nothing to return but null.
        Assert.Null(HelpWindowController.ShowIfClosed(null, null));
    }

    [Fact]
    public void Pages_change_after_the_way_out_never_overlap_and_rebuild_their_content()
    {
        var (home, rules, prizes) = (
            new WindowState("home"),
            new WindowState("rules") { goBackOnExitPressed = true },
            new WindowState("prizes")
        );
        // The content comes from a factory, so it can be made when the page is entered and removed
        // when it is left.
        rules.stateContentPrefab = () => Kit.Body("Nested");
        var pages = Put<WindowStateController>(
            Ui.Page(
                    Kit.Body("Home").With(home),
                    Ui.Page().With(rules).Hidden(),
                    Kit.Body("Prizes").With(prizes).Hidden()
                )
                .With(new WindowStateController { windowStates = [home, rules, prizes], defaultState = home })
        );

        pages.GoToState("prizes");
        Driver.Wait(0.2f);
        pages.GoToState("rules");
        pages.GoToState("nowhere");
        // Home is still on its way out 0.2 seconds after the first request, so no other page is up
        // yet. The later request for "rules" replaces "prizes", and the unknown name "nowhere"
        // changes nothing.
        Assert.Equal(["Home"], Driver.Texts);
        Driver.Wait(1);
        Assert.Equal(["Nested"], Driver.Texts);
        // Asking for the page that is already open must not build its content a second time.
        pages.GoToState("rules");
        Driver.Wait(1);
        Assert.Equal(["Nested"], Driver.Texts);

        Driver.PressBack();
        Driver.Wait(1);
        Assert.Equal(["Home"], Driver.Texts);
        // The page's node stays in the tree, but the content made for it is gone.
        Assert.Empty(rules.Node.Children);
    }

    [Fact]
    public void An_online_page_is_left_with_a_warning_when_the_connection_goes()
    {
        var (home, shop) = (
            new WindowState("home"),
            new OnlineOnlyWindowState("shop") { abortToState = "home", showOfflineWarning = true }
        );
        var pages = Put<WindowStateController>(
            Ui.Page(Ui.Of(home), Ui.Of(shop))
                .With(new WindowStateController { windowStates = [home, shop], onlineOnlyStates = [shop] })
        );
        pages.GoToState(shop);
        Driver.Wait(1);
        Assert.Same(shop, pages.currentState);

        // An error in the log fails a test, so the ones that come with being offline are announced
        // before the connection is cut.
        Driver.ExpectOfflineErrors();
        Driver.Host.IsNetworkReachable = false;
        Driver.WaitUntil(() => pages.currentState == home);
        // While offline the shop cannot be entered either: the controller stays at home, the
        // abortToState page.
        pages.GoToState(shop);
        Driver.Wait(1);

        Assert.Same(home, pages.currentState);
        Assert.True(Driver.Shows("internet connection"));
    }

    [Fact]
    public void The_back_key_clicks_a_button_only_while_no_window_covers_it()
    {
        Put<Button>(Kit.BackButton(Note("clicked")).With(new AndroidBackButtonTrigger()));
        var window = GenericWindowView.Create("In the way");
        // Without a close button the back key does not close the window, so it is still there for
        // the tap on "Ok" below.
        window.showCloseButton = DialogController.ConditionalBool.False;
        window.Show();
        Driver.Wait(1);
        Driver.PressBack();
        Assert.DoesNotContain("clicked", Calls);

        Driver.Tap("Ok");
        Driver.Wait(1);
        Driver.PressBack();
        Assert.Single(Calls, "clicked");
    }

    private PXAnimatedViewItem Item()
    {
        // Show takes 2 seconds, hide takes 1 and idle loops; the waits in the tests that use this
        // item are worked out from these lengths.
        var item = Put<PXAnimatedViewItem>(
            new PXAnimatedViewItem().Animating(
                Ui.Box(10, 10),
                new Clip("show", 2),
                new Clip("hide", 1),
                new Clip("idle", 1).Looping()
            )
        );
        item.Initialize(null);
        return item;
    }
}
