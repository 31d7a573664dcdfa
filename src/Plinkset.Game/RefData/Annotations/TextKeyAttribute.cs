namespace Plinkset.Game.RefData.Annotations;

/// <summary>The field holds the key of a translated text.</summary>
public sealed class TextKeyAttribute : ContentReferenceAttribute;
