namespace Plinkset.Game.Events.Climbs;

/// <summary>One land of a battle season: its pictures and the five monuments built on it.</summary>
public sealed class BattleLand
{
    public BattleLand(RDBattleLand record)
        : this(
            record.LandLevel,
            record.BackgroundImage ?? "",
            record.LandIcon ?? "",
            record.bundleReference ?? "",
            record.Name ?? "",
            record.Monuments ?? []
        ) { }

    /// <summary>A designed land repeated at a later level of the season.</summary>
    public BattleLand(
        int level,
        string backgroundImage,
        string landIcon,
        string bundleRef,
        string name,
        List<RDBattleLand.Monument> monuments
    )
    {
        Level = level;
        BackgroundImage = backgroundImage;
        LandIcon = landIcon;
        BundleRef = bundleRef;
        Name = name;
        Monuments = [.. monuments];
    }

    public int Level { get; }
    public string BackgroundImage { get; }
    public string LandIcon { get; }
    public string BundleRef { get; }
    public string Name { get; }
    public List<RDBattleLand.Monument> Monuments { get; }

    public string GetLandName() => $"{(Level + 1).AsString()}. {LM.Text(Name)}";

    public BattleLand RepeatedAt(int level) => new(level, BackgroundImage, LandIcon, BundleRef, Name, Monuments);
}
