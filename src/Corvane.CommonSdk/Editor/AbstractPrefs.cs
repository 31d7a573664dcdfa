using Newtonsoft.Json;

namespace Corvane.CommonSdk.Editor;

/// <summary>An SDK's coded defaults, overlaid with the text that the app ships for its key.</summary>
public abstract class AbstractPrefs : ISdkPrefs
{
    private readonly string m_prefsKey;
    private readonly ReentranceProtect m_inSave = new();
    private bool? m_hasResources;

    /// <summary>A class that is made only by <see cref="Create{T}"/> loads there; made any other way, it loads
    /// itself here, before the subclass's constructor body runs.</summary>
    protected AbstractPrefs(string prefsKey)
    {
        m_prefsKey = prefsKey;
        if (!UsedCreate.Contains(GetType()))
            Load();
    }

    public event Action? PreSave;
    public event Action? PostSave;

    /// <summary>The classes that <see cref="Create{T}"/> has made, for the life of the host.</summary>
    private static HashSet<Type> UsedCreate => Host.Current.Shared<CreatedClasses>().Types;

    public static T Create<T>()
        where T : AbstractPrefs
    {
        UsedCreate.Add(typeof(T));
        var prefs = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        prefs.Load();
        return prefs;
    }

    /// <summary>A running game cannot write what it ships with, so this ends in a reload that drops all changes.</summary>
    public virtual void Save()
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

    /// <summary>Whether a resource may set any of these preferences. For the editor.</summary>
    [JsonIgnore]
    public bool HasResources =>
        m_hasResources ??= GetType()
            .GetProperties()
            .Any(property => property.IsDefined(typeof(ResourceAttribute), true));

    /// <summary>The current host's one object of a class, loaded at the first use.</summary>
    protected static T InstanceOf<T>()
        where T : AbstractPrefs => Host.Current.Shared<Holder<T>>().Prefs;

    public virtual void Load()
    {
        SetDefaults();
        CorvanePrefs.Get(m_prefsKey, this);
    }

    public abstract void SetDefaults();

    /// <summary>Lets a subclass pass its values on before they are reloaded.</summary>
    public virtual void DoSave() { }

    public virtual bool Validate() => true;

    private sealed class CreatedClasses
    {
        public readonly HashSet<Type> Types = [];
    }

    private sealed class Holder<T>
        where T : AbstractPrefs
    {
        public T Prefs => field ??= Create<T>();
    }
}
