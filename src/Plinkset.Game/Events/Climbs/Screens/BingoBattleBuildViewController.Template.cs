/*
 * Assembles the build scene's node tree and hands its parts to a new controller. Each control
 * point yields an invisible marker and a star, stored at the same list index, which is also the id
 * of the monument they serve.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

public sealed partial class BingoBattleBuildViewController
{
    /// <summary>The bend of each star's flight, above its monument on the way to the counter.</summary>
    private static readonly Vector2[] ControlPoints =
    [
        new(-380, 260),
        new(-160, 200),
        new(40, 300),
        new(260, 220),
        new(460, 290),
    ];

    public static Node Build()
    {
        var controller = new BingoBattleBuildViewController();
        var stars = Ui.Page().Named("LevelStars");
        foreach (var point in ControlPoints)
        {
            // A tiny node stands in for the point so that Setup can read its world position.
            var control = Ui.Box(1, 1).At(Anchor.Center, point.X, point.Y);
            controller.m_levelStarControlTransforms.Add(control);
            stars.AddChild(control);
            stars.AddChild(BingoBattleLevelStar.Build().Into(out BingoBattleLevelStar star));
            controller.m_levelStars.Add(star);
        }
        return Ui.Page(
                BingoBattleLandView.Build().Into(out controller.m_landView),
                BingoBattleBuildView.Build().Into(out controller.m_buildView),
                stars,
                BingoBattleBuildPopupViewItem.Build().Into(out controller.m_buildPopup),
                BingoBattleLoadingScreen.Build(controller.OnBackButtonPress).Into(out controller.m_loadingScreen)
            )
            .With(controller);
    }
}
