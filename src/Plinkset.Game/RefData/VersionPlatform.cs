/*
 * Numbers the platforms that a record can name; an unset field means all, which is zero.
 */
namespace Plinkset.Game.RefData;

[IntegersOnly]
public enum VersionPlatform
{
    all = 0,
    android = 1,
    ios = 2,
    webgl = 3,
    amazon = 4,
}
