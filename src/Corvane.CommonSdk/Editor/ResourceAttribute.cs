namespace Corvane.CommonSdk.Editor;

/// <summary>A preference that a build's text resource may set.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field, AllowMultiple = false)]
public sealed class ResourceAttribute : Attribute;
