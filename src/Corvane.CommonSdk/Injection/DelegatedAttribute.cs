namespace Corvane.CommonSdk.Injection;

/// <summary>A property whose value an injector built over this one takes as its own.</summary>
[AttributeUsage(AttributeTargets.Property, Inherited = true, AllowMultiple = false)]
public sealed class DelegatedAttribute : Attribute
{
    /// <summary>The receiving property's name; none for the same name.</summary>
    public string? MappedTo { get; set; }
}
