namespace Plinkset.Game.Events.Puzzles.Detective;

public sealed partial class DetectiveEvent
{
    /// <summary>One thing in the scene. Two sets may name the same thing: each copy is its own object.</summary>
    public sealed class DetectiveObject(string name, string imagePath)
    {
        public string Name { get; } = name;
        public string ImagePath { get; } = imagePath;

        public override string ToString() => Name;
    }
}
