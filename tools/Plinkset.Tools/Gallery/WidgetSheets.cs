/*
 * Builds two captioned sheets of interface widgets and drives each widget into a telling state for
 * the gallery. Both shots work in the same order: Sheet.Show lays the widgets out, a chain of Set
 * calls feeds them sample data by type, and a wait lets their animations run before the method
 * returns. What is on the sheet at that moment depends on the lengths of the waits, so changing
 * one changes the state shown. Both shots draw their sample prizes from the Rewards helper.
 */
using Plinkset.Game.Economy.Screens;
using Plinkset.Game.RefData.Records.Economy;
using Plinkset.Game.UI;
using Plinkset.Game.UI.Bars;
using Plinkset.Game.UI.Scrolling;
using Plinkset.Game.UI.Views;
using Plinkset.Game.UI.Widgets;

namespace Plinkset.Tools.Gallery;

/// <summary>The widgets, caught in the middle of their work.</summary>
internal static class WidgetSheets
{
    [Shot("widgets")]
    public static void Widgets(GameDriver game)
    {
        var sheet = Sheet.Show(
            game,
            4,
            ("Counting to 12,500", AnimatedCountingLabel.Build(Kit.Pill("icon/coin"))),
            ("Experience", new BaseXPProgressBar().Build(200)),
            (
                "Progress and cut-off",
                Ui.Column(Space.Medium, UIProgressBar.Build(220), AlphaMaskProgressBar.Build(220))
            ),
            ("Teams", Ui.Column(Space.Medium, StackedProgressBar.Build(220), StackedProgressBar.Build(220))),
            (
                "Profile pictures",
                Ui.Row(Space.Small, PXProfilePicture.Build(92), PXProfilePicture.Build(92, color: ButtonColor.Pink))
            ),
            ("Number reel", NumberReel.Build(5, 52)),
            ("Count under a banner", BannerCountLabel.Build().Scaled(0.75f)),
            (
                "Badge and status",
                Ui.Row(
                    Space.Huge,
                    Kit.IconButton("icon/envelope", size: 64).Holding(NotificationIndicator.Build()),
                    Kit.Icon("icon/shopping-cart", 72).Holding(NetworkStatusBanner.Build().On(Anchor.Bottom))
                )
            ),
            ("Cherry bowls", Ui.Row(Space.Small, CherryBowl.Build(110), CherryBowl.Build(110))),
            ("Cyclers", Ui.Row(Space.Huge, ItemCycler.Build(), ImageCycler.Build(72))),
            (
                "Ticker",
                HorizontalTickerScroll.Build(
                    230,
                    50,
                    () => Kit.Amount("icon/trophy", "Ada won big"),
                    () => Kit.Amount("icon/star", "New room")
                )
            ),
            ("Flipping button", Game.UI.Movement.ButtonFlipper.Build("Choose", "Sure?", () => { }))
        );

        // The order within one widget type matters: the experience bar gets its level table before
        // an amount, the progress bar is initialized before it is filled, and the ticker is set up
        // before it scrolls. The experience amount is the midpoint of two level thresholds, so the
        // bar stands partway through a level whatever the table holds; thresholds of 600 and 800,
        // say, would give 700.
        sheet
            .Set<AnimatedCountingLabel>(label => label.SetCount(0, false))
            .Set<BaseXPProgressBar>(bar => bar.Setup(game.Root.levelRequirements, null))
            .Set<BaseXPProgressBar>(bar =>
                bar.UpdateXPAmount(
                    (game.Root.levelRequirements.GetXPForLevel(7) + game.Root.levelRequirements.GetXPForLevel(8)) / 2,
                    true
                )
            )
            .Set<UIProgressBar>(bar => bar.Initialize())
            .Set<UIProgressBar>(bar => bar.SetAmount(0.6f))
            .Set<UIProgressBar>(bar => bar.SetDisplayMessage("6 / 10"))
            .Set<AlphaMaskProgressBar>(bar => bar.percentage = 0.35f)
            .Set<PXProfilePicture>(picture => picture.SetSprite("icon/cat-face", animated: true))
            .Set<NumberReel>(reel => reel.SetNumber(4207))
            .Set<BannerCountLabel>(label => label.Setup("Tickets", 1250))
            .Set<NotificationIndicator>(badge => badge.SetNotification(true, "3"))
            .Set<NetworkStatusBanner>(banner => banner.MarkBannerAsOffline())
            .Set<CherryBowl>(bowl => bowl.FillToMax())
            .Set<ItemCycler>(cycler => cycler.Initialize(Rewards(2)))
            .Set<ImageCycler>(cycler => cycler.AddImage("icon/gem-stone"))
            .Set<HorizontalTickerScroll>(ticker => ticker.Setup())
            .Set<HorizontalTickerScroll>(ticker => ticker.StartScroll())
            .Set<Game.UI.Movement.ButtonFlipper>(flipper => flipper.Select());
        // Scores fall from 3 to 1, so a slice from the front takes the leading teams.
        StackedProgressBar.TeamData[] teams = [new(3, "E0244A"), new(2, "1B7FE8"), new(1, "35AD2B")];
        // The index decides how many teams a bar gets: the first takes teams[..2], the second
        // teams[..3]. The array ends there, so a third bar on the sheet would need a fourth team,
        // or the slice throws.
        foreach (var (index, bar) in sheet.FindAll<StackedProgressBar>().Index())
            bar.AnimateBar(teams[..(2 + index)], 1);
        game.Wait(2);
        // The count starts only after the long wait, so that the method returns 0.6 seconds into
        // it while the other widgets have had 2.6 seconds. Started in the chain above with the
        // rest, it would be that far along too.
        sheet.Set<AnimatedCountingLabel>(label => label.SetCount(12_500, true));
        game.Wait(0.6f);
    }

    [Shot("widgets-views")]
    public static void Views(GameDriver game)
    {
        var sheet = Sheet.Show(
            game,
            2,
            ("Reward list", PXRewardScrollRect.Build(440)),
            ("Remark", CharacterSpeechView.Build(300, "Two more bingos and the chest is yours!")),
            ("Story", StoryViewItem.Build(300, 150)),
            ("Bursts", Ui.Row(70, BlammoAnimated.Build(84), EventItemBoxOpenViewItem.Build(96)))
        );

        // The burst is given its reward before Play, and the reward list its seven entries before
        // the wait begins.
        sheet
            .Set<PXRewardScrollRect>(list => list.SetRewards(Rewards(7), false))
            .Set<CharacterSpeechView>(speech => speech.Setup("icon/fox", null))
            .Set<StoryViewItem>(story =>
                story.Setup("scene sky=#2FA8FF,#BDEBFF rays ground=beach hero=icon/desert-island", null)
            )
            .Set<EventItemBoxOpenViewItem>(box => box.Setup("icon/wrapped-gift"))
            .Set<BlammoAnimated>(burst => burst.Setup("tokens", 50, true))
            .Set<BlammoAnimated>(burst => burst.Play());
        // Items that are already initialized are passed over, so they get neither a second
        // Initialize nor a Show from here. The filter is lazy: each flag is read when the loop
        // reaches its item, not once for all beforehand.
        foreach (var item in sheet.FindAll<PXAnimatedViewItem>().Where(item => !item.bInitialized))
        {
            item.Initialize(null);
            item.Show();
        }

        game.Wait(0.9f);
    }

    /// <summary>
    /// Odd positions give cash and even ones tokens, with amounts rising by 750: Rewards(2) yields
    /// 750 cash and 1500 tokens, and Rewards(7) ends at 5250 cash. The sequence is lazy, so each
    /// enumeration makes new Reward objects.
    /// </summary>
    private static IEnumerable<Reward> Rewards(int count) =>
        Enumerable.Range(1, count).Select(i => new Reward(i % 2 == 0 ? "tokens" : "cash", 750 * i));
}
