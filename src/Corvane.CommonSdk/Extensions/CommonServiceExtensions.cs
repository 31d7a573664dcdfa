/*
 * Registers providers of context values on a service: either one fixed value, or a function that
 * is asked again at each call of the provider.
 */
using System.Globalization;
using Corvane.CommonSdk.Context;

namespace Corvane.CommonSdk.Extensions;

public static class CommonServiceExtensions
{
    public static void AddContextProvider(this ICommonService me, CommonContextKey key, object value) =>
        me.AddContextProvider(key.Externalize(), value);

    /// <summary>The provider hands out one map, made here, at every call.</summary>
    public static void AddContextProvider(this ICommonService me, string key, object value)
    {
        var entry = new Dictionary<string, object> { [key] = value };
        me.AddContextProvider(() => entry);
    }

    public static void AddSocialIdProvider(this ICommonService me, Func<string?> socialIdFunc) =>
        me.AddContextProvider(() => CommonContextKey.SocialId.Entry(socialIdFunc()));

    public static void AddCurrentLevelProvider(this ICommonService me, Func<int?> currentLevelFunc) =>
        me.AddContextProvider(() => CommonContextKey.CurrentLevel.Entry(currentLevelFunc()));

    /// <summary>
    /// Null text gives a null level. Other text must be a whole number, or the provider throws when
    /// called, not when registered. The inner lambda returns int?, so the call goes to the overload
    /// above.
    /// </summary>
    public static void AddCurrentLevelProvider(this ICommonService me, Func<string?> currentLevelFunc) =>
        me.AddCurrentLevelProvider(() =>
            currentLevelFunc() is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : null
        );
}
