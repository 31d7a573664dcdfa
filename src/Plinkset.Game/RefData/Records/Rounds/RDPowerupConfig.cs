namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord]
public sealed partial class RDPowerupConfig : BaseEntityDocument
{
    [EntityReference<RDPowerup>]
    public string? powerup;

    public float daubRate;
}
