/*
 * Names three sound banks, matching the enumerations nested in PXSoundBankData.
 */
namespace Plinkset.Game.Platform.Sound;

public enum SoundBank
{
    GameGeneral,
    MenuGeneral,
    GameEvents,
}
