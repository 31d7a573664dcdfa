namespace Plinkset.Game.RefData.Records.Collecting;

[RefDataRecord]
public sealed partial class RDCollectibleCardItem : RDItemType;
