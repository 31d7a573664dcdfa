namespace Corvane.CommonSdk.Editor;

/// <summary>The units in which the editor lets a time span be typed.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class TimeSpanEditorProperty : Attribute
{
    public TimeSpanEditorUnit Upper { get; set; }
    public TimeSpanEditorUnit Lower { get; set; }
}
