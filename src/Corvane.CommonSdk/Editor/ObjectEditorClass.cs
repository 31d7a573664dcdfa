/*
 * Names a class's single editor group, the obsolete form of the repeatable ObjectEditorGroup.
 */
namespace Corvane.CommonSdk.Editor;

[Obsolete("Use ObjectEditorGroup.")]
[AttributeUsage(AttributeTargets.Class)]
public sealed class ObjectEditorClass : Attribute
{
    public string? Group { get; set; }
}
