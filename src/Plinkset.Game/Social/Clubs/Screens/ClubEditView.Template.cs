namespace Plinkset.Game.Social.Clubs.Screens;

public sealed partial class ClubEditView
{
    public static Node Build(out ClubEditView view)
    {
        var form = new ClubEditView();
        view = form;
        return Kit.Panel(
                Kit.Heading("PX#Start a club", 30),
                Ui.Row(
                    Space.Large,
                    Kit.Medallion("Sprites/Clubs/ClubIcon", ButtonColor.Purple, 110),
                    Ui.Column(
                        Space.Small,
                        Labelled("PX#Name", Kit.Field("PX#Club name", 360).Into(out form.clubNameField)),
                        Labelled(
                            "PX#Motto",
                            Kit.Field("PX#A few words about the club", 360).Into(out form.clubMottoField)
                        ),
                        Labelled("PX#Region", Kit.DropDown([""], width: 360).Into(out form.regionDropdown)),
                        Labelled("PX#Who may join", Kit.DropDown([""], width: 360).Into(out form.privacyDropdown))
                    )
                ),
                Ui.Row(
                    Space.Large,
                    Kit.Button("PX#Cancel", ButtonColor.Purple, form.OnCancel),
                    Ui.Row(
                        Space.Small,
                        Kit.Button("PX#Create", ButtonColor.Green, form.OnEditsAccepted),
                        Kit.Icon(size: 34).Into(out form.costIcon),
                        Kit.Heading("", 26).Into(out form.costText)
                    )
                )
            )
            .With(form);
    }

    private static Node Labelled(string label, Node field) =>
        Ui.Row(Space.Medium, Kit.Heading(label, 20).RightAligned().Wide(150), field);
}
