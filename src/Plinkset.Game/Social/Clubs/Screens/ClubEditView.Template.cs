/*
 * Lays out the club form and stores in its fields the controls that the rest of the class reads
 * and writes. The texts and options given here are starting values: Setup fills the drop-downs and
 * the cost, and ApplyMode rewrites the title and the button text and decides what can be used.
 * Build must therefore come before Setup or Refresh.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

public sealed partial class ClubEditView
{
    /// <summary>
    /// Some controls are bound twice: the club icon as both button and image, and the submit button
    /// as both a node to hide and a text to change. The cost sits beside the button in a holder of
    /// its own, so that it can vanish while the button stays.
    /// </summary>
    public static Node Build(out ClubEditView view)
    {
        var form = new ClubEditView();
        view = form;
        // The form stands over the view it was opened from, which stays in place beneath the dim.
        var root = Ui.Layers(
                Kit.Dim(),
                Kit.Panel(
                        Kit.Heading("PX#Start a club", 30).Into(out form.titleText),
                        Ui.Row(
                            Space.Large,
                            Ui.Column(
                                Space.Small,
                                Kit.Pressable(Kit.Icon("Sprites/Clubs/Icons/Duck", 110), form.OnIconClick)
                                    .Named("Club icon")
                                    .Into(out form.clubIconButton)
                                    .Into(out form.clubIcon),
                                Kit.Caption("PX#Tap to change")
                            ),
                            Ui.Column(
                                Space.Small,
                                Labelled("PX#Name", Kit.Field("PX#Club name", 360).Into(out form.clubNameField)),
                                Labelled(
                                    "PX#Motto",
                                    Kit.Field("PX#A few words about the club", 360).Into(out form.clubMottoField)
                                ),
                                Labelled("PX#Region", Kit.DropDown([""], width: 360).Into(out form.regionDropdown)),
                                Labelled(
                                    "PX#Who may join",
                                    Kit.DropDown([""], width: 360).Into(out form.privacyDropdown)
                                )
                            )
                        ),
                        Ui.Row(
                            Space.Large,
                            Kit.Button("PX#Cancel", ButtonColor.Purple, form.OnCancel),
                            Ui.Row(
                                Space.Small,
                                Kit.Button("PX#Create", ButtonColor.Green, form.OnEditsAccepted)
                                    .Into(out form.updateButton)
                                    .Into(out form.submitText),
                                Ui.Row(
                                        Space.Small,
                                        Kit.Icon(size: 34).Into(out form.costIcon),
                                        Kit.Heading("", 26).Into(out form.costText)
                                    )
                                    .Into(out form.costHolder)
                            )
                        )
                    )
                    .At(Anchor.Center)
            )
            .With(form);
        // The drop-down's arrow is its last child.
        form.regionDropdownArrow = form.regionDropdown.Node.Children[^1];
        // Kept apart from the drop-down so that ApplyMode can hide the arrow when the choice is
        // locked. Adding a child after the arrow would make this pick the wrong node.
        form.privacyDropdownArrow = form.privacyDropdown.Node.Children[^1];
        return root;
    }

    /// <summary>
    /// The fixed label width of 150 makes the fields of all rows start at the same place, whatever
    /// the length of the label.
    /// </summary>
    private static Node Labelled(string label, Node field) =>
        Ui.Row(Space.Medium, Kit.Heading(label, 20).RightAligned().Wide(150), field);
}
