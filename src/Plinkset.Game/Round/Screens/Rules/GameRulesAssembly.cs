/*
 * Shows the rules of an assembly room as a single picture: Build lays out the 640 by 380 image,
 * and OnStart then gives it its sprite.
 */
namespace Plinkset.Game.Round.Screens.Rules;

/// <summary>The rules of an assembly room, as one picture.</summary>
public sealed partial class GameRulesAssembly : WindowState
{
    private const string PicturePath = "Assets/Resources/Sprites/AssemblyStage/assembly_help.png";

    private PXDynamicImage m_image = null!;

    protected override void OnStart() => m_image.SetBaseSprite(PicturePath);

    [Template("Prefabs/LobbyView/Rules/GameRulesAssembly")]
    private static Node Build(GameRulesAssembly view) => Kit.Picture("", 640, 380).Into(out view.m_image);
}
