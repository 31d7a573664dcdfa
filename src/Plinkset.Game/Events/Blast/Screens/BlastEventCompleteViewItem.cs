namespace Plinkset.Game.Events.Blast.Screens;

/// <summary>The panel of a finished blast event: its character among the macguffins that were brought down.</summary>
public sealed class BlastEventCompleteViewItem : CasualViewItem
{
    public Image m_Character = null!;
    public readonly List<Image> m_Macguffins = [];

    public void Setup(string characterSpritePath, string macguffinSpritePath)
    {
        m_Character.Load(characterSpritePath);
        foreach (var macguffin in m_Macguffins)
            macguffin.Load(macguffinSpritePath);
    }
}
