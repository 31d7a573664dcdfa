/*
 * Keeps the id in the player preferences under one fixed key, calling Save after each change.
 */
namespace Corvane.CommonSdk.Zuli;

public sealed class PreferencesZuliPersister : IZuliLocalPersister
{
    public const string ZuliKey = "gs.zuli";

    private static readonly Logger s_log = LoggerManager.GetLogger("Corvane.ZuliSdk.PreferencesZuliPersister");

    public string? Get()
    {
        var zuli = Prefs.GetString(ZuliKey);
        // Empty text counts as no stored id and becomes null, as callers of IZuliLocalPersister
        // expect.
        if (zuli.Length == 0)
            return null;
        s_log.Debug("Using the ZULI of the player preferences");
        return zuli;
    }

    public void Put(string zuli)
    {
        Prefs.SetString(ZuliKey, zuli);
        Prefs.Save();
    }

    public void Delete()
    {
        Prefs.Delete(ZuliKey);
        Prefs.Save();
    }
}
