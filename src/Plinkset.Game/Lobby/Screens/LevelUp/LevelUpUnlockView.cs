/*
 * Builds the poster first and fills it in OnStart, where the stage found for the user's present
 * level supplies the picture and name, or the poster hides itself when there is none.
 */
namespace Plinkset.Game.Lobby.Screens.LevelUp;

/// <summary>Presents the room that the new level opens, if there is one.</summary>
public sealed class LevelUpUnlockView : Behaviour
{
    private PXDynamicImage stageLogo = null!;
    private PXText stageName = null!;

    public static Node Build()
    {
        var view = new LevelUpUnlockView();
        return Kit.Poster(
                null,
                270,
                300,
                Kit.Heading(size: 32)
                    .FillWidth(Space.Medium)
                    .High(40)
                    .At(Anchor.Top, 0, -Space.Large)
                    .Into(out view.stageName),
                Kit.Ribbon("PX#New room!").On(Anchor.Bottom, 0, Space.Small)
            )
            .Into(out view.stageLogo)
            .With(view);
    }

    protected override void OnStart()
    {
        var user = Plinkset.Get().userController;
        // The lookup takes just the level reached: after a jump from 4 to 6 it asks about 6, not
        // 5.
        if (user.StageUnlockedAtLevel(user.Level) is not { } stage)
        {
            Node.Active = false;
            return;
        }

        stageLogo.SetBaseSprite(stage.StageViewSpritePath);
        stageName.SetText(stage.name);
    }
}
