namespace Plinkset.Game.RefData.Records.Targeting;

[RefDataRecord]
public sealed partial class RDUserSegment : BaseEntityDocument
{
    public List<UserQualifier>? bingoQualifiers;
}
