/*
 * Prepares three pictures, each by a static method that takes a running game and is named by its
 * Shot attribute. The first two change the records, reload the game so that it reads them, and
 * leave the screen to BetSelectShots. The third needs no records: it empties the bet screen, lays
 * the views out in two rows and then puts each into the state to be pictured.
 */
using Plinkset.Engine.Drawing;
using Plinkset.Engine.Layout;
using Plinkset.Engine.Scenes;
using Plinkset.Game.Flow.Screens.BetSelect;
using Plinkset.Game.Flow.Screens.BetSelect.SidePanels;
using Plinkset.Game.Flow.Screens.CardSelect;
using Plinkset.Game.Round.Screens.Effects;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Flow;

/// <summary>The pieces of the round's screens that the shipped content never brings up.</summary>
public static class SparePieceShots
{
    [Shot("bet-select-room-event")]
    public static void RoomEvent(GameDriver game)
    {
        // Marks the room itself as an event room; the event record below then gives it a schedule.
        // Both must be in place before the reload.
        game.EditRecords<RDStage>(rooms =>
            rooms.Find(room => room.reference == "stage1")!.lobbyKey = RDStage.LobbyKey.Event
        );
        game.PutRecords(
            new RDStageEvent
            {
                reference = "room",
                stageReference = "stage1",
                eventSchedule = "events_daily",
            }
        );
        game.Reload();
        BetSelectShots.Room(game, "stage1", 12, 0);
        // Without an active event the picture would quietly show an ordinary room, so this fails
        // instead.
        Assert.True(game.Root.m_gameDataController.IsStageEvent());
    }

    [Shot("powerups-booster")]
    public static void Booster(GameDriver game)
    {
        // The records form a chain by reference: the event names the game modifier and the icon,
        // and the game modifier names the mode modifier. They share one name, being of different
        // types, so renaming one means renaming the fields that point to it.
        game.PutRecords(new RDModeModifier { reference = "free_draw", freePremiumSpin = true });
        game.PutRecords(
            new RDGameModifier
            {
                reference = "free_draw",
                modeModifiers = ["free_draw"],
                requiresPowerupRNG = false,
            }
        );
        game.PutRecords(new RDHudIcon { reference = "free_draw", IconPath = "icon/high-voltage" });
        game.PutRecords(
            new RDGameModifierEvent
            {
                reference = "free_draw",
                eventSchedule = "events_daily",
                gameModifiers = ["free_draw"],
                hudIconReference = "free_draw",
            }
        );
        game.Reload();
        BetSelectShots.Powerups(game);
    }

    [Shot("round-spare-pieces")]
    public static void Sheet(GameDriver game)
    {
        game.OpenBetSelect();
        var scene = game.Host.Scenes.Active;
        // Opening the bet screen gave a live scene; its own content goes, so that only the pieces
        // remain.
        scene.DestroyChildren();
        var dauber = game.Root.userController.GetActiveDauber();
        var winner = new WinnerData(1, "-3", "", dauber, isLocalPlayer: false);
        // Into hands out the component of each built node, because the states below can only be
        // set on the component.
        var flow = Ui.Row(
            24,
            AutoReplayTipView.Build().Into(out AutoReplayTipView tip),
            EventPanelStageView.Build().Into(out EventPanelStageView eventPanel),
            StageItemPanel.Build(new() { m_stageLevel = 3, m_backgroundHexColour = "#1B7FE8" }),
            StageItemPanel.Build(new() { m_stageTimeEnd = game.Root.GetTime() + 5000 })
        );
        var round = Ui.Row(
            24,
            Ui.Box(260, 260, BadBingoAnimation.Build().Into(out BadBingoAnimation badBingo)),
            HighStakesDaub.Build(80, "icon/star", "icon/gem-stone").Into(out HighStakesDaub daub),
            LeftPanelWinnerObject.Build().Into(out LeftPanelWinnerObject row),
            BingosRemainingCounter.Build().Into(out BingosRemainingCounter counter),
            Ui.Of(new SolidColourCircle { Color = Palette.Gold, m_sides = 7 }).Sized(70)
        );
        // The rows join the scene before the animations start.
        scene.AddChild(Ui.Page(Kit.Backdrop(), Ui.Column(24, flow, round)));

        tip.ShowAutoReplayTip();
        tip.UpdateFill(0.6f);
        eventPanel.Initialize(game.Root.m_goalEvents.GetAllGameEvents()[0]);
        badBingo.AnimateIn();
        daub.SetBingoLevel(1);
        row.SetWinner(winner);
        counter.count.SetText("4");
        counter.WarningBG.Active = true;
        round.AddChild(WinnerView.InstantiateView(winner).Node);
        Templates.Create<DauberViewSlidingDoor>(DauberViewSlidingDoor.DauberViewPrefab, round)!.Setup(dauber);
        round.Find<DauberViewSlidingDoor>()!.Show(useAnimation: false);
        // Gives the animations time to play before the picture is taken.
        game.Wait(2);
    }
}
