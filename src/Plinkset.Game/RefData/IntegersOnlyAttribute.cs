namespace Plinkset.Game.RefData;

/// <summary>The enum's generated number formatter refuses decimal text, as the records of its library do.</summary>
[AttributeUsage(AttributeTargets.Enum, Inherited = false)]
public sealed class IntegersOnlyAttribute : Attribute;
