namespace Plinkset.Game.Platform.Developer;

/// <summary>The tuning of a plot of when bots call bingo; it only holds the values a developer tries.</summary>
public sealed class TestBotTiming : Behaviour
{
    public double median_bingo_calls { get; set; } = 5;
    public double bingo_rate_scale { get; set; } = 1;
    public int min_num_calls { get; set; }
    public int max_num_calls { get; set; } = 10;
    public int num_bingos { get; set; } = 30;

    public Node? bgContainer { get; set; }
    public Func<Node>? bgTemplate { get; set; }
    public Node? plotContainer { get; set; }
    public Func<Node>? plotTemplate { get; set; }
}
