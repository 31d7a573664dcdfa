namespace Plinkset.Engine.Scenes;

/// <summary>Something that a routine can yield; it is asked once a frame.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
