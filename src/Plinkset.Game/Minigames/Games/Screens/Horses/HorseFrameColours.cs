/*
 * Builds the plate of a horse's frame from a face and an outline colour, and either sets it at
 * once or fades to it. Plate derives the lighter top and darker bottom edge from those two
 * colours, so only the two need blending. The callers pass the radius each time because every step
 * replaces the whole look.
 */
namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>Recolours a horse's frame between the picked and the plain colours of the race.</summary>
public static class HorseFrameColours
{
    public const float ChangeDuration = 0.2f;

    public static Plate Plate(Color face, Color outline, float radius) =>
        new(face.Lighter(0.25f), face)
        {
            Radius = radius,
            Edge = outline,
            EdgeBottom = outline.Darker(0.2f),
            EdgeWidth = 3,
            Shadow = 3,
        };

    public static void Set(Surface frame, SelectionColours colours, bool isSelected, float radius) =>
        frame.Look = Plate(colours.FaceOf(isSelected), colours.OutlineOf(isSelected), radius);

    /// <summary>From the frame's present colours to the set's, ending exactly on them.</summary>
    public static void Change(Surface frame, SelectionColours colours, bool isSelected, float radius)
    {
        // The plate's bottom and edge hold the face and outline unaltered, so they can be read
        // back as the starting colours. A frame with another kind of look starts from the default
        // colours.
        var (face, outline) = frame.Look is Plate plate
            ? (plate.Bottom, plate.Edge)
            : (colours.DefaultColour, colours.DefaultOutlineColour);
        var (toFace, toOutline) = (colours.FaceOf(isSelected), colours.OutlineOf(isSelected));
        TovanAnim
            .Get()
            .AnimateFloat(
                0,
                1,
                ChangeDuration,
                at => frame.Look = Plate(Color.Lerp(face, toFace, at), Color.Lerp(outline, toOutline, at), radius),
                () => Set(frame, colours, isSelected, radius),
                curveType: TovanAnimEaseType.EaseOutQuad
            );
    }
}
