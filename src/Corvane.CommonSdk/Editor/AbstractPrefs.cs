namespace Corvane.CommonSdk.Editor;

/// <summary>An SDK's coded defaults, overlaid with the text that the app ships for its key.</summary>
public abstract class AbstractPrefs(string prefsKey) : ISdkPrefs
{
    private readonly ReentranceProtect m_inSave = new();

    public event Action? PreSave;
    public event Action? PostSave;

    public static T Create<T>()
        where T : AbstractPrefs, new()
    {
        var prefs = new T();
        prefs.Load();
        return prefs;
    }

    /// <summary>A running game cannot write what it ships with, so this ends in a reload that drops all changes.</summary>
    public void Save()
    {
        PreSave?.Invoke();
        try
        {
            m_inSave.Execute(() =>
            {
                if (!Validate())
                    return;
                DoSave();
                Load();
            });
        }
        finally
        {
            PostSave?.Invoke();
        }
    }

    public void Reload() => Load();

    /// <summary>The current host's one object of a class, loaded at the first use.</summary>
    protected static T InstanceOf<T>()
        where T : AbstractPrefs, new() => Host.Current.Shared<Holder<T>>().Prefs;

    public virtual void Load()
    {
        SetDefaults();
        CorvanePrefs.Get(prefsKey, this);
    }

    public abstract void SetDefaults();

    /// <summary>Lets a subclass pass its values on before they are reloaded.</summary>
    public virtual void DoSave() { }

    public virtual bool Validate() => true;

    private sealed class Holder<T>
        where T : AbstractPrefs, new()
    {
        public T Prefs => field ??= Create<T>();
    }
}
