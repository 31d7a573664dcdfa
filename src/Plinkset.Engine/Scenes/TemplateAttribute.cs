namespace Plinkset.Engine.Scenes;

/// <summary>
/// Files a static method of a partial class as the template at a path. The method returns the node and may take a new
/// instance of a view, which is then added to that node unless the method has placed it itself.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
