/*
 * Picks the first announcement whose surface point is the given place or All, marks it as shown
 * and moves the caller to the announcement scene. The scene to return to and the announcement's
 * reference travel as parameters.
 */
using Plinkset.Game.Lobby.Screens.News;

namespace Plinkset.Game.Lobby.Screens;

public static class AnnouncementOpener
{
    /// <summary>Leaves for the first announcement that is meant for a place; false when there is none.</summary>
    public static bool OpenFirst(
        CasualSceneController from,
        List<Announcement> announcements,
        RDAnnouncement.SurfacePoint place,
        string returnScene
    )
    {
        // List order decides: an entry for All wins over an exact match that comes later.
        var announcement = announcements.Find(candidate =>
            candidate.GetSurfacePoint() == place || candidate.GetSurfacePoint() == RDAnnouncement.SurfacePoint.All
        );
        if (announcement is null)
            return false;

        announcement.SetAsShown();
        from.GoToScene(
            AnnouncementSceneController.SCENE_NAME,
            from.GetActiveBackground(),
            parameters: new()
            {
                [CasualSceneController.PARAM_PREV_SCENE] = returnScene,
                [AnnouncementSceneController.PARAM_ANNOUNCEMENT_REF] = announcement.m_reference,
            }
        );
        return true;
    }
}
