/*
 * Carries display hints as named attribute arguments, such as the Group by which CommonSdkPrefs
 * places a preference under a heading.
 */
namespace Corvane.CommonSdk.Editor;

/// <summary>How the editor shows one preference; a game reads none of it.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class ObjectEditorProperty : Attribute
{
    public bool Hide { get; set; }
    public string? Label { get; set; }
    public string? Group { get; set; }
    public int Order { get; set; }
    public bool ReadOnly { get; set; }
    public string? Tooltip { get; set; }
    public Type? CustomRenderer { get; set; }
    public float FieldWidth { get; set; }
    public bool Delayed { get; set; }
    /// <summary>
    /// An attribute argument cannot be a nullable number, so the full range of double stands for no
    /// limit.
    /// </summary>
    public double MinValue { get; set; } = double.MinValue;
    public double MaxValue { get; set; } = double.MaxValue;
}
