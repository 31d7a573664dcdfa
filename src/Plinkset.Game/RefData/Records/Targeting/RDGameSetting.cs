/*
 * Stores a setting's value as text, so a reader must convert any number in it.
 */
namespace Plinkset.Game.RefData.Records.Targeting;

[RefDataRecord(IntegersOnly = true)]
[Depot("GameSettings", 150)]
public sealed partial class RDGameSetting : BaseEntityDocument
{
    public string? value = "";
}
