/*
 * Defines a segment of users by a list of qualifiers, which may be null.
 */
namespace Plinkset.Game.RefData.Records.Targeting;

[RefDataRecord(IntegersOnly = true)]
[Depot("M25_UserSegments", 150)]
public sealed partial class RDUserSegment : BaseEntityDocument
{
    public List<UserQualifier>? bingoQualifiers;
}
