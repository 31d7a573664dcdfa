/*
 * Pairs a powerup with a daub rate, apart from the powerup's own description.
 */
namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord]
[Depot("PowerupConfigs_4_6", 22)]
public sealed partial class RDPowerupConfig : BaseEntityDocument
{
    [EntityReference<RDPowerup>]
    public string? powerup;

    public float daubRate;
}
