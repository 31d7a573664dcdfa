namespace Plinkset.Testing;

/// <summary>
/// Marks a static method that takes a <see cref="GameDriver"/> and leads it to a screen, which the tools' "shots" verb
/// then checks and draws under this name.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ShotAttribute(string name, params object[] arguments) : Attribute
{
    public string Name { get; } = name;

    /// <summary>Passed after the driver, so that one method can serve several shots.</summary>
    public object[] Arguments { get; } = arguments;

    /// <summary>When false the method gets a device on which nothing runs yet.</summary>
    public bool Boot { get; init; } = true;
}
