namespace Plinkset.Game.RefData.Annotations;

/// <summary>The field holds the path of a template.</summary>
public sealed class TemplatePathAttribute : ContentReferenceAttribute;
