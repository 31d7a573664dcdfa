namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord]
public sealed partial class RDBingoPattern : BaseEntityDocument
{
    public List<string>? pattern;
}
