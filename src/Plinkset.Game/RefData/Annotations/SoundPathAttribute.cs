namespace Plinkset.Game.RefData.Annotations;

/// <summary>The field holds the path of a sound or a piece of music.</summary>
public sealed class SoundPathAttribute : ContentReferenceAttribute;
