namespace Plinkset.Game.Platform.Assets;

/// <summary>The kind of asset that a load asks for.</summary>
public enum ResourceType
{
    Sprite,
    Texture2D,
    AudioClip,
}
