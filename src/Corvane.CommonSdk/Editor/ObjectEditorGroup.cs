namespace Corvane.CommonSdk.Editor;

/// <summary>A group of preferences in the editor; a game reads none of it.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class ObjectEditorGroup : Attribute
{
    public string? Name { get; set; }
    public string? Label { get; set; }
    public string? Info { get; set; }
    public int Order { get; set; }
    public bool IsDefault { get; set; }
}
