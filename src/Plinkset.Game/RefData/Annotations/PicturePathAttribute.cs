namespace Plinkset.Game.RefData.Annotations;

/// <summary>The field holds the path of a picture, or a web address.</summary>
public sealed class PicturePathAttribute : ContentReferenceAttribute;
