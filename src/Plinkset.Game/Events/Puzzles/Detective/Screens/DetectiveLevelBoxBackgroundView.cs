/*
 * Places four faint, tilted icons at fixed spots behind a level box and fills them with objects of
 * the scene. Build makes the icons without a picture and keeps their images in m_itemImages. Setup
 * then shuffles the object list and hands its first entries to those images, so it can run again
 * on the same nodes.
 */
namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>A few of the scene's objects, scattered faintly behind a box; each build of the row deals them anew.</summary>
public sealed class DetectiveLevelBoxBackgroundView : Behaviour
{
    private readonly List<PXDynamicImage> m_itemImages = [];

    public static Node Build()
    {
        var view = new DetectiveLevelBoxBackgroundView();
        (float X, float Y, float Angle)[] places = [(-62, 96, 14), (64, 40, -12), (-58, -40, -8), (60, -104, 18)];
        var layers = Ui.Layers();
        foreach (var (x, y, angle) in places)
        {
            var picture = Kit.Icon("", 70).At(Anchor.Center, x, y).Rotated(angle).Faded(0.22f);
            picture.Into(out PXDynamicImage image);
            view.m_itemImages.Add(image);
            layers.AddChild(picture);
        }
        return layers.With(view);
    }

    public void Setup(DetectiveLevelBoxView parentView)
    {
        // Looks only, so the decoration's generator deals them.
        List<DetectiveEvent.DetectiveObject> objects = [.. parentView.GetAllGlobalObjects()];
        // Fisher-Yates shuffle from the end: with five objects i goes from 4 down to 1, and r may
        // equal i, so an object can stay put. The swaps touch only the new list made above.
        for (var i = objects.Count - 1; i > 0; i--)
        {
            var r = Rng.Decor.Range(0, i + 1);
            (objects[i], objects[r]) = (objects[r], objects[i]);
        }
        for (var i = 0; i < m_itemImages.Count; i++)
        {
            // With three objects the fourth image is cleared, or it would keep the picture of an
            // earlier deal.
            if (i < objects.Count)
                m_itemImages[i].SetBaseSprite(objects[i].ImagePath);
            else
                m_itemImages[i].SetRendererSpriteToNull();
        }
    }
}
