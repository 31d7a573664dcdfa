/*
 * Turns an SkSL file into a runtime effect and the uniforms to draw with it. Find hands out one
 * shared Shader for a name, in any letter case. The constructor reads the uniform declarations
 * from the text, while compiling waits for the first use of Effect. Bind takes its values only
 * from the dictionary it is given, so Defaults has to be merged in beforehand.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using Plinkset.Engine.Drawing.Sources;
using SkiaSharp;

namespace Plinkset.Engine.Drawing;

/// <summary>A file of content/art/shaders, compiled when it is first drawn with.</summary>
internal sealed partial class Shader
{
    /// <summary>The child shader that holds the graphic's own picture.</summary>
    public const string ImageName = "image";

    private static readonly ConcurrentDictionary<string, Shader> s_known = new(StringComparer.OrdinalIgnoreCase)
    {
        // These two are done by the renderer itself.
        ["UIDesaturation"] = new Shader(null),
        ["Blur"] = new Shader(null) { BlursBackdrop = true },
    };

    private readonly Lazy<SKRuntimeEffect?> m_effect;
    private readonly Dictionary<string, int> m_lengths = [];

    private Shader(string? source)
    {
        // A null result is kept as well, so a source that does not compile logs its error once,
        // not at every draw.
        m_effect = new Lazy<SKRuntimeEffect?>(() => source is null ? null : Compile(source));
        foreach (Match uniform in Uniform().Matches(source ?? ""))
        {
            var name = uniform.Groups["name"].Value;
            // The line "uniform float2 size; // default 3, 4" gives length 2 and the default (3,
            // 4, 0, 0).
            m_lengths[name] = uniform.Groups["length"].Success ? int.Parse(uniform.Groups["length"].Value) : 1;
            if (uniform.Groups["default"].Success)
                Defaults[name] = ParseVector(uniform.Groups["default"].Value);
        }
    }

    public bool BlursBackdrop { get; private init; }

    public Dictionary<string, Vector4> Defaults { get; } = [];

    public SKRuntimeEffect? Effect => m_effect.Value;

    public static Shader? Find(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        if (s_known.TryGetValue(name, out var shader))
            return shader;
        // Threads that build the same shader at once all get the one that GetOrAdd kept. A name
        // without a file is not remembered and is looked up again each time.
        return ArtLibrary.Shipped.ReadText($"shaders/{name}.sksl") is { } source
            ? s_known.GetOrAdd(name, new Shader(source))
            : null;
    }

    public SKRuntimeEffectUniforms Bind(Dictionary<string, Vector4> values)
    {
        var uniforms = new SKRuntimeEffectUniforms(Effect!);
        Span<float> numbers = stackalloc float[4];
        foreach (var (name, length) in m_lengths)
        {
            // A name missing from the values is set to zero.
            values.GetValueOrDefault(name).CopyTo(numbers);
            uniforms[name] =
                length == 1 ? (SKRuntimeEffectUniform)numbers[0] : (SKRuntimeEffectUniform)numbers[..length];
        }
        return uniforms;
    }

    private static SKRuntimeEffect? Compile(string source)
    {
        var effect = SKRuntimeEffect.CreateShader(source, out var errors);
        if (effect is null)
            Log.Error($"A shader does not compile: {errors}");
        return effect;
    }

    /// <summary>
    /// Vector4 needs at least four numbers and takes the first four, so three zeros complete even a
    /// single one.
    /// </summary>
    private static Vector4 ParseVector(string text) =>
        new([.. text.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture)), 0, 0, 0]);

    [GeneratedRegex(@"uniform float(?<length>[234])? (?<name>\w+);(?: *// *default (?<default>[-\d., ]+))?")]
    private static partial Regex Uniform();
}
