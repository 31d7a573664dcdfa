/*
 * Switches a row of bulbs between two shared looks, lit and unlit. Bulbs are kept in the order of
 * Add, which Alternate uses for its pattern; calling Flip repeatedly after it makes the lights
 * blink.
 */
namespace Plinkset.Game.Minigames.Jackpots.Screens;

/// <summary>A string of fairground bulbs.</summary>
public sealed class MarqueeLights
{
    /// <summary>
    /// Flip recognises a lit bulb by reference to this very instance, so set this object itself and
    /// not an equal copy.
    /// </summary>
    private static readonly Orb s_on = new(Color.White, Color.Hex(0xFFF6B0), Palette.Gold) { Ring = Color.White };
    private static readonly Orb s_off = new(Color.Hex(0xB9772A), Color.Hex(0x7A4210), Color.Hex(0x5A2D08));

    private readonly List<Surface> m_lights = [];

    /// <summary>One more bulb, unlit.</summary>
    public Node Add(float size)
    {
        var bulb = Kit.Shape(s_off).Sized(size).Into(out Surface surface);
        m_lights.Add(surface);
        return bulb;
    }

    /// <summary>Forgets the bulbs; their nodes are the caller's to remove.</summary>
    public void Clear() => m_lights.Clear();

    public void SetAll(bool isOn)
    {
        foreach (var light in m_lights)
            light.Look = isOn ? s_on : s_off;
    }

    public void Alternate()
    {
        // Bulbs 0, 2, 4 and so on are lit. With an odd number in a closed ring, the first and last
        // would both be lit side by side.
        for (var i = 0; i < m_lights.Count; i++)
            m_lights[i].Look = i % 2 == 0 ? s_on : s_off;
    }

    public void Flip()
    {
        // Each bulb is turned over on its own, so any mix of lit and unlit becomes its opposite.
        foreach (var light in m_lights)
            light.Look = ReferenceEquals(light.Look, s_on) ? s_off : s_on;
    }
}
