/*
 * Resolves a picture path to a sprite. The constructor indexes the content folder once: the files
 * under art by relative path, and the entries of the .json files among them, which map a path to a
 * recipe. Get follows aliases and leaves the rest to Make, which uses a painter or ReadSource;
 * both can come back to Get for another picture, and the depth passed along ends a circle.
 * Finished sprites are cached under the path asked for.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Plinkset.Engine.Drawing.Sources;

/// <summary>The picture index and the sprites made from it. Sprites are immutable, so all hosts share one library.</summary>
internal sealed partial class ArtLibrary
{
    private const string IconPrefix = "icon/";
    private const int DeepestAlias = 8;

    /// <summary>
    /// A Lazy keeps an exception too: if the index cannot be read at first use, later uses of
    /// Shipped throw the same one.
    /// </summary>
    private static readonly Lazy<ArtLibrary> s_shipped = new(() => new ArtLibrary(ContentFolder));

    private readonly Dictionary<string, string> m_index = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, string> m_files = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, string> m_listedIn = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, string> m_icons;
    private readonly ConcurrentDictionary<string, Sprite> m_sprites = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> m_duplicates = [];

    internal ArtLibrary(string content)
    {
        m_icons = ReadTable(Path.Combine(content, "icons.json"));
        var art = Path.Combine(content, "art");
        // The first file to list a path wins, so a fixed order keeps the winner the same on every
        // machine.
        foreach (var file in Directory.GetFiles(art, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(art, file).Replace('\\', '/');
            m_files[name] = file;
            if (Path.GetExtension(file) != ".json")
                continue;

            foreach (var (path, recipe) in ReadTable(file))
            {
                if (m_index.TryAdd(path, recipe))
                    m_listedIn[path] = name;
                else
                    m_duplicates.Add(path);
            }
        }
    }

    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public static ArtLibrary Shipped => s_shipped.Value;

    public IEnumerable<string> Paths => m_index.Keys;

    public IEnumerable<string> IconPaths => m_icons.Keys.Select(name => IconPrefix + name);

    /// <summary>Paths that more than one index file claims.</summary>
    public IReadOnlyList<string> Duplicates => m_duplicates;

    /// <exception cref="FormatException">There is no such picture, or its recipe is wrong.</exception>
    public Sprite Get(string path, int depth = 0)
    {
        if (m_sprites.TryGetValue(path, out var known))
            return known;
        // The path first asked for has depth 0, and one nested at depth 9 is refused. A sprite is
        // cached only once it is finished, so the cache cannot end a circle.
        if (depth > DeepestAlias)
            throw new FormatException("it is made from itself");

        // A path that no index file lists is read as a recipe itself, so a file name or icon/NAME
        // needs no entry.
        var line = m_index.GetValueOrDefault(path, path);
        var sprite =
            line != path && m_index.ContainsKey(line) ? Get(line, depth + 1) : Make(new Recipe(line), depth + 1);
        // An alias gets a copy under its own name. GetOrAdd gives threads that made the sprite at
        // once the same instance, which matters because RasterSlot compares sprites by reference.
        return m_sprites.GetOrAdd(path, sprite with { Name = path });
    }

    /// <summary>The index file under art/ that lists a path, and the line of its entry, for a report.</summary>
    public (string File, int Line)? Listing(string path)
    {
        if (!m_listedIn.TryGetValue(path, out var name))
            return null;
        var key = $"\"{path}\"";
        var lines = File.ReadAllLines(m_files[name]);
        var line = Array.FindIndex(lines, text => text.Contains(key, StringComparison.OrdinalIgnoreCase));
        return (name, Math.Max(line, 0) + 1);
    }

    /// <summary>The text of a file under art/. Names are only ever looked up, never joined into a file path.</summary>
    public string? ReadText(string name) => m_files.TryGetValue(name, out var file) ? File.ReadAllText(file) : null;

    private Sprite Make(Recipe recipe, int depth)
    {
        Sprite Part(string path) => Get(path, depth);

        var sprite = RecipePainters.Make(recipe, Part) ?? ReadSource(recipe, depth);
        sprite = RecipePainters.Decorate(sprite, recipe, Part);
        // This has to come last, after the painters, the SVG parameters and the decoration have
        // read their options.
        recipe.RejectUnread();
        return sprite;
    }

    private Sprite ReadSource(Recipe recipe, int depth)
    {
        var source = recipe.Source;
        // An icon with options is fetched as the bare icon, which is cached for others to share,
        // and Make then decorates it. A bare icon must not take this way, since Get would lead
        // straight back here.
        if (m_index.ContainsKey(source) || (IsIcon(source) && recipe.HasOptions))
            return Get(source, depth);
        if (IsIcon(source))
            return new SvgSprite(IconMarkup(source));
        if (!m_files.TryGetValue(source, out var file))
            throw new FormatException($"no index file in content/art lists \"{source}\"");
        if (Path.GetExtension(file) == ".svg")
            return new SvgSprite(Expand(File.ReadAllText(file), recipe));
        return BitmapSprite.Decode(File.ReadAllBytes(file)) ?? throw new FormatException($"\"{source}\" is no picture");
    }

    private string Expand(string markup, Recipe recipe)
    {
        // For {{tint|red}} the recipe's own tint comes first, then red; {{tint}} with neither
        // throws. This runs before the references are replaced, so a parameter can choose the icon
        // in an href.
        var filled = Parameter()
            .Replace(
                markup,
                match =>
                    recipe.Text(match.Groups[1].Value)
                    ?? (
                        match.Groups[2].Success
                            ? match.Groups[2].Value
                            : throw new FormatException($"\"{recipe.Source}\" needs \"{match.Groups[1]}\"")
                    )
            );
        return Reference().Replace(filled, match => Place(match, recipe.Source));
    }

    // The SVG renderer draws a crossed box for a reference that it cannot resolve, and the picture would still count
    // as loaded. So a picture refers only to its own ids and to icons, which are filled in here.
    private string Place(Match match, string source)
    {
        var target = match.Groups[2].Value;
        if (target.StartsWith('#'))
            return match.Value;
        if (!IsIcon(target))
            throw new FormatException($"\"{source}\" places \"{target}\"; a picture places only icons (icon/NAME)");
        // Base64 contains no quotes or angle brackets, so a whole SVG fits inside the attribute.
        return $"href=\"data:image/svg+xml;base64,{Convert.ToBase64String(Encoding.UTF8.GetBytes(IconMarkup(target)))}\"";
    }

    /// <summary>
    /// Unlike the other tables, m_icons is case-sensitive, so names in icons.json must be in lower
    /// case to be found. Callers check IsIcon first, as the prefix is cut off by length alone.
    /// </summary>
    private string IconMarkup(string path) =>
        m_icons.TryGetValue(path[IconPrefix.Length..].ToLowerInvariant(), out var body)
            ? $"""<svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">{body}</svg>"""
            : throw new FormatException($"\"{path}\" is not shipped; only icons whose whole path is written out are");

    private static bool IsIcon(string path) => path.StartsWith(IconPrefix, StringComparison.OrdinalIgnoreCase);

    private static Dictionary<string, string> ReadTable(string file)
    {
        var options = new JsonSerializerOptions
        {
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
        };
        return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(file), options) ?? [];
    }

    [GeneratedRegex(@"\{\{(\w+)(?:\|([^}]*))?\}\}")]
    private static partial Regex Parameter();

    // Also matches the tail of xlink:href.
    [GeneratedRegex("""href\s*=\s*(["'])(.*?)\1""")]
    private static partial Regex Reference();
}
