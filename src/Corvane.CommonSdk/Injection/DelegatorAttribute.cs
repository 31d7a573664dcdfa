namespace Corvane.CommonSdk.Injection;

/// <summary>Marks an interface whose <see cref="DelegatedAttribute"/> properties an injector hands to those built
/// over it.</summary>
[AttributeUsage(AttributeTargets.Interface, Inherited = true, AllowMultiple = false)]
public sealed class DelegatorAttribute : Attribute;
