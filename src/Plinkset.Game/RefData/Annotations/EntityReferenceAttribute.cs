namespace Plinkset.Game.RefData.Annotations;

/// <summary>The field holds the reference of a record of type <typeparamref name="TRecord"/>.</summary>
public sealed class EntityReferenceAttribute<TRecord> : ContentReferenceAttribute, IEntityReference
    where TRecord : BaseEntityDocument
{
    public Type RecordType => typeof(TRecord);
}
