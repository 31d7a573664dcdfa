namespace Plinkset.Game.RefData.Annotations;

/// <summary>
/// Says that a text field, or each text in a list or map, names something that has to exist. The tool
/// verb check-content follows these; the running game ignores them.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class ContentReferenceAttribute : Attribute;
