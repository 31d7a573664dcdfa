namespace Plinkset.Tools.Bench;

/// <summary>Prints each figure beside what it must reach.</summary>
internal sealed class Targets
{
    private int m_count;
    private int m_reached;

    public void AtMost(string what, double figure, double limit, string unit)
    {
        m_count++;
        m_reached += figure <= limit ? 1 : 0;
        Console.WriteLine(
            $"  {(figure <= limit ? "ok  " : "MISS")} {what}: {figure:0.##}{unit} (at most {limit}{unit})"
        );
    }

    public void AtLeast(string what, double figure, double limit, string unit)
    {
        m_count++;
        m_reached += figure >= limit ? 1 : 0;
        Console.WriteLine(
            $"  {(figure >= limit ? "ok  " : "MISS")} {what}: {figure:0.##}{unit} (at least {limit:0.##}{unit})"
        );
    }

    public bool Report()
    {
        Console.WriteLine($"{m_reached} of {m_count} targets reached");
        return m_reached == m_count;
    }
}
