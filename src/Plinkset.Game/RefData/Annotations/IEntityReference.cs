namespace Plinkset.Game.RefData.Annotations;

/// <summary>An <see cref="EntityReferenceAttribute{TRecord}"/>, for code that does not know its record type.</summary>
public interface IEntityReference
{
    Type RecordType { get; }
}
