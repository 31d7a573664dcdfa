/*
 * Sets up the help window and the tutorial pointer for named shots. Each Shot attribute gives a
 * name and any further arguments, and the method receives a game, builds its screen and returns
 * after a wait with that screen still up.
 */
namespace Plinkset.Game.Tests.UI;

public static class TutorialShots
{
    [Shot("help-four", 4)]
    [Shot("help-two", 2)]
    public static void Help(GameDriver game, int steps)
    {
        // With steps at 2, neither 2 > 2 nor 2 > 3 holds, so messages 3 and 4 carry no text, while
        // the four image paths are set either way.
        var record = new RDHelp
        {
            reference = "help",
            useArrows = true,
            message1 = "Play bingo in any room",
            imagePath1 = "icon/admission-tickets",
            message2 = "Daub the squares that hide a key",
            imagePath2 = "icon/old-key",
            message3 = steps > 2 ? "Spend your keys to open the presents before the time runs out" : "",
            imagePath3 = "icon/wrapped-gift",
            message4 = steps > 3 ? "Open them all for the grand prize!" : "",
            imagePath4 = "icon/trophy",
        };
        HelpWindowController.Create(new Help(record)).Show();
        game.Wait(1.5f);
    }

    [Shot("tutorial-pointer")]
    public static void Pointer(GameDriver game)
    {
        var tutorial = new TutorialViewControllerBase();
        BareScene
            .Enter(game, [])
            .Node.Holding(
                Kit.Backdrop("Sprites/Rooms/CoconutCove/background"),
                Kit.Button("Play", height: 72).Moved(0, -90).Into(out Node button),
                tutorial.Build(
                    InvertedMask.Build(230, 104, 36).Moved(0, -90),
                    TutorialSpeechView.Build().Moved(0, 110).Into(out TutorialSpeechView speech)
                )
            );
        tutorial.m_tutorialSteps.Add(
            new()
            {
                m_text = "PX#Your cards are ready. Tap Play and listen for your numbers!",
                m_speechView = speech,
                m_pointerParameters = [new(button, new Vector2(70, -16), 25)],
            }
        );
        // The step must be in the list before the tutorial is set up, started and moved to its
        // first item.
        tutorial.Setup(null);
        tutorial.StartTutorial();
        tutorial.GoToNextItem();
        game.Wait(0.72f);
    }
}
