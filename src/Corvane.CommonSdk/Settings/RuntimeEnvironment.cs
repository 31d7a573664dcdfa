/*
 * Names the deployments; the zero value is Development, although CommonSettings starts with
 * Production.
 */
namespace Corvane.CommonSdk.Settings;

public enum RuntimeEnvironment
{
    Development,
    Qa1,
    Staging,
    Production,
}
