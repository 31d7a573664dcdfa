using Newtonsoft.Json;

namespace Plinkset.Game.RefData.Checks;

/// <summary>A place in the content. The key is a path within the record, such as Rewards[2].ItemName.</summary>
public sealed record ContentLocation(string File, int Line = 1, string Record = "", string Key = "")
{
    public ContentLocation Member(string name) => this with { Key = Key.Length == 0 ? name : $"{Key}.{name}" };

    public ContentLocation Element(object index) => this with { Key = $"{Key}[{index}]" };

    public ContentLocation At(IJsonLineInfo token) => this with { Line = token.LineNumber };
}
