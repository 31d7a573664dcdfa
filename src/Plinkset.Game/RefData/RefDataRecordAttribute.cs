namespace Plinkset.Game.RefData;

/// <summary>
/// Has a MessagePack formatter generated for the type. Its keys are its public fields, then those of each base class;
/// <c>[JsonProperty]</c> renames a key and <c>[JsonIgnore]</c> drops one, in both formats.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class RefDataRecordAttribute : Attribute
{
    /// <summary>
    /// Whether an integer, in a field or in a list or map field, refuses decimal text. The older records take "250"
    /// for 250; the later ones do not.
    /// </summary>
    public bool IntegersOnly { get; set; }
}
