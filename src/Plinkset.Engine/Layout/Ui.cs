using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Layout;

/// <summary>
/// The containers that templates are written with. Each is as large as its content until told otherwise, and skips
/// null children. <see cref="NodeBuilding"/> has the words that follow them.
/// </summary>
public static class Ui
{
    /// <summary>Children on top of each other, each placed by its own anchors.</summary>
    public static Node Layers(params ReadOnlySpan<Node?> children) => Container(nameof(Layers)).Holding(children);

    /// <summary>Like <see cref="Layers"/>, but filling its parent.</summary>
    public static Node Page(params ReadOnlySpan<Node?> children) => new Node(nameof(Page)).Fill().Holding(children);

    /// <summary>Like <see cref="Layers"/>, but of a fixed size.</summary>
    public static Node Box(float width, float height, params ReadOnlySpan<Node?> children) =>
        new Node(nameof(Box)).Sized(width, height).Holding(children);

    public static Node Row(float spacing, params ReadOnlySpan<Node?> children) =>
        Container(nameof(Row)).With(new RowLayout { Spacing = spacing }).Holding(children);

    public static Node Column(float spacing, params ReadOnlySpan<Node?> children) =>
        Container(nameof(Column)).With(new ColumnLayout { Spacing = spacing }).Holding(children);

    /// <param name="columns">0 takes as many as fit.</param>
    public static Node Grid(int columns, float spacing, params ReadOnlySpan<Node?> children) =>
        Container(nameof(Grid))
            .With(new GridLayout { Columns = columns, Spacing = new Vector2(spacing) })
            .Holding(children);

    /// <summary>Takes up the spare length of a row or column.</summary>
    public static Node Spacer() => new Node(nameof(Spacer)).Growing();

    public static Node Gap(float length) => Box(length, length);

    /// <summary>A new node that carries one behaviour.</summary>
    public static Node Of(Behaviour behaviour) => new Node(behaviour.GetType().Name).With(behaviour);

    private static Node Container(string name) => new(name) { FitsWidth = true, FitsHeight = true };
}
