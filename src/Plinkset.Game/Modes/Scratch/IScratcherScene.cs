namespace Plinkset.Game.Modes.Scratch;

/// <summary>The scratcher's scene, which leads back to the lobby when the round is given up.</summary>
public interface IScratcherScene
{
    void QuitGame();
}
