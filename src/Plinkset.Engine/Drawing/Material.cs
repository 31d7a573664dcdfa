/*
 * Turns a shader, its values and its sprites into an SKShader that draws one raster's picture.
 * Load or Copy makes the material, the setters change it, and Shade builds the result when it is
 * next asked for. The setters call Forget, which disposes the built shader and the blur, so both
 * follow the latest values. Without a Shader, Shade gives null and the picture is drawn plainly.
 */
using SkiaSharp;

namespace Plinkset.Engine.Drawing;

/// <summary>A shader with values for its named parameters. Graphics that share a material change together.</summary>
public sealed class Material
{
    /// <summary>Every material knows this parameter: 0 is full colour, 1 is grey.</summary>
    public const string DesaturationParameter = "_DesatAmount";

    private const string BlurParameter = "_Size";
    private const int TextureSide = 256;

    private readonly Dictionary<string, Vector4> m_values = [];
    private readonly Dictionary<string, Sprite?> m_sprites = [];
    /// <summary>
    /// Painted sprites by parameter name. They outlast Forget, since changed numbers do not alter
    /// them; SetSprite removes the one it replaces.
    /// </summary>
    private readonly Dictionary<string, SKShader> m_textures = [];
    /// <summary>
    /// Holds the shader of the last raster only, and owns it: a caller may use it until the next
    /// change or a Shade for another raster.
    /// </summary>
    private (Raster Raster, SKShader Shader)? m_built;
    private SKImageFilter? m_blur;

    /// <summary>A material that draws pictures as they are.</summary>
    public Material() { }

    private Material(Shader? shader)
    {
        Shader = shader;
        foreach (var (name, value) in shader?.Defaults ?? [])
            m_values[name] = value;
    }

    public string Name { get; set; } = "";

    internal Shader? Shader { get; }

    internal SKImageFilter? BackdropBlur =>
        Shader is { BlursBackdrop: true } && GetFloat(BlurParameter) is > 0 and var size
            ? m_blur ??= SKImageFilter.CreateBlur(size * 2, size * 2, SKShaderTileMode.Clamp)
            : null;

    /// <summary>A new material for the file of content/art/shaders that the path ends in; a missing one is logged.</summary>
    public static Material? Load(string shaderPath)
    {
        if (Shader.Find(shaderPath) is { } shader)
            return new Material(shader) { Name = shaderPath };
        Log.Error($"There is no shader \"{shaderPath}\".");
        return null;
    }

    public Material Copy()
    {
        // Built shaders and textures are not handed over, because each material disposes its own
        // in Forget.
        var copy = new Material(Shader) { Name = Name };
        foreach (var (name, value) in m_values)
            copy.m_values[name] = value;
        foreach (var (name, sprite) in m_sprites)
            copy.m_sprites[name] = sprite;
        return copy;
    }

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name) => Color.FromVector(GetVector(name));

    /// <summary>
    /// A name that was never set reads as zeros.
    /// </summary>
    public Vector4 GetVector(string name) => m_values.GetValueOrDefault(name);

    public Sprite? GetSprite(string name) => m_sprites.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public void SetVector(string name, Vector4 value)
    {
        // Setting the same value again keeps the built shader, so it costs little to do so every
        // frame.
        if (m_values.TryGetValue(name, out var old) && old == value)
            return;
        m_values[name] = value;
        Forget();
    }

    public void SetSprite(string name, Sprite? sprite)
    {
        m_sprites[name] = sprite;
        m_textures.Remove(name);
        Forget();
    }

    /// <summary>The shader over a raster's pixels; null when this material leaves pictures as they are.</summary>
    internal SKShader? Shade(Raster raster)
    {
        if (Shader?.Effect is not { } effect)
            return null;
        if (m_built is var (builtFor, built) && builtFor == raster)
            return built;

        // Maps the unit square to the picture inside its margin: with an Inner of 200 by 100 and a
        // Margin of 4, (1, 1) becomes (204, 104). The inverse on the image lets the effect read it
        // from 0 to 1 too.
        var toPixels = SKMatrix.CreateScaleTranslation(raster.Inner.X, raster.Inner.Y, raster.Margin, raster.Margin);
        using var image = raster.Shader.WithLocalMatrix(toPixels.Invert());
        using var children = new SKRuntimeEffectChildren(effect);
        foreach (var name in effect.Children)
            children[name] = name == Shader.ImageName ? image : Texture(name);

        using var uniforms = Shader.Bind(m_values);
        m_built?.Shader.Dispose();
        m_built = (raster, effect.ToShader(uniforms, children, toPixels));
        return m_built.Value.Shader;
    }

    private SKShader Texture(string name)
    {
        if (m_textures.TryGetValue(name, out var texture))
            return texture;
        if (GetSprite(name) is not { } sprite)
            return m_textures[name] = SKShader.CreateColor(SKColors.Transparent);

        using var raster = Raster.Paint(sprite, new Vector2(TextureSide), TextureSide, TextureSide, 1);
        var toPixels = SKMatrix.CreateScaleTranslation(TextureSide, TextureSide, raster.Margin, raster.Margin);
        return m_textures[name] = raster.Shader.WithLocalMatrix(toPixels.Invert());
    }

    private void Forget()
    {
        m_built?.Shader.Dispose();
        m_blur?.Dispose();
        (m_built, m_blur) = (null, null);
    }
}
