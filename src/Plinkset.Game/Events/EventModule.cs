namespace Plinkset.Game.Events;

/// <summary>
/// Everything one event brings to the game: the depot that it builds at its row of a creation table, the screens that
/// open its events, and the hooks (<see cref="IRoundResults"/> and the like) that it implements. The module index is
/// generated from every type that derives this one, so a module cannot be left out.
/// </summary>
public abstract class EventModule
{
    /// <summary>Whether the framework's table builds the depot or the game's, which runs after it.</summary>
    public abstract ModuleTable Table { get; }

    /// <summary>The depot's row in its table; the rows fix the order of construction, loading and the frame update.</summary>
    public abstract int Row { get; }

    public abstract Type DepotType { get; }

    /// <summary>The depot, or null until its row has run.</summary>
    public TovanController? Controller { get; private set; }

    /// <summary>The root that built the depot, which the screens and hooks reach the rest of the game through.</summary>
    protected CasualGame Root { get; private set; } = null!;

    internal void Build(CasualGame root)
    {
        Root = root;
        Controller = CreateController(root);
    }

    private protected abstract TovanController CreateController(CasualGame root);

    /// <summary>Adds the screens and windows that open this event, by its record's type.</summary>
    public virtual void AddScreens(EventNavigationController screens) { }

    /// <summary>Adds what this event's lobby banner opens in place of its screen, if anything.</summary>
    public virtual void AddBannerPopups(LobbyBannerNavController banners) { }
}
