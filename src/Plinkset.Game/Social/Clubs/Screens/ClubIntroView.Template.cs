/*
 * Lays out the introduction panel: a picture and pitch on top, then starting a club with its cost
 * on one side and finding a club on the other. Build wires both buttons to the view's click
 * handlers and stores the controls that the rest of the class changes later.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

public sealed partial class ClubIntroView
{
    /// <summary>
    /// The cost text and currency icon start blank and show nothing useful until Setup supplies the
    /// price. The stored controls are null before Build, so the view has to be made here and not
    /// with its constructor alone.
    /// </summary>
    public static Node Build(out ClubIntroView view)
    {
        var intro = new ClubIntroView();
        view = intro;
        return Kit.Panel(
                Kit.Hero("Sprites/Clubs/Intro", 180),
                Kit.Heading("PX#Play together in a club", 34),
                Kit.Body(
                        "PX#Chat with your club, collect a club bonus every day and climb the leagues side by side.",
                        20
                    )
                    .Wide(560),
                Ui.Gap(Space.Small),
                Ui.Row(
                    Space.Huge,
                    Ui.Column(
                        Space.Small,
                        Kit.Button("PX#Start a club", ButtonColor.Green, intro.OnCreateClick, height: 64),
                        Ui.Row(
                                Space.Small,
                                Kit.Caption("PX#Costs"),
                                Kit.Icon(size: 30).Into(out intro.creationCurrencyIcon),
                                Kit.Heading("", 24).Into(out intro.creationCostText)
                            )
                            .Named("Cost")
                    ),
                    Ui.Column(
                        Space.Small,
                        Kit.Button("PX#Find a club", ButtonColor.Blue, intro.OnJoinClick, height: 64)
                            .Into(out intro.joinClubButton),
                        Kit.Caption("PX#Join one that suits you")
                    )
                )
            )
            .With(intro);
    }
}
