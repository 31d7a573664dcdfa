/*
 * Lists the markets that CommonSettings.AnalyticsMarket can hold; JSON carries a member's name,
 * not its number.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Corvane.CommonSdk.Settings;

[JsonConverter(typeof(StringEnumConverter))]
public enum AnalyticsMarket
{
    Apple,
    Google,
    Facebook,
    Samsung,
    Amazon,
}
