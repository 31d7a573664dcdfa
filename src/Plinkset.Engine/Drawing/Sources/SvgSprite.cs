using System.Globalization;
using System.Text.RegularExpressions;
using Plinkset.Engine.Text;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Plinkset.Engine.Drawing.Sources;

/// <summary>An SVG document, parsed when it is first painted: a run without a window never pays for that.</summary>
internal sealed partial record SvgSprite : Sprite
{
    private readonly Lazy<SKPicture?> m_picture;

    public SvgSprite(string markup)
    {
        var box = ViewBox().Match(markup);
        if (!box.Success)
            throw new FormatException("the SVG has no viewBox");

        Size = new Vector2(Number(box.Groups[1]), Number(box.Groups[2]));
        m_picture = new Lazy<SKPicture?>(() => Parse(markup));
    }

    public override Vector2 Size { get; }

    public override void Prepare() => _ = m_picture.Value;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var picture = m_picture.Value ?? throw new FormatException("the SVG draws nothing");
        canvas.Save();
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    // Only the drawing commands are kept: the parsed document is many times their size.
    private static SKPicture? Parse(string markup)
    {
        var document = new SKSvg();
        if (markup.Contains("<text"))
            document.Settings.TypefaceProviders = [new ShippedFonts()];
        return document.FromSvg(markup);
    }

    private static float Number(Capture digits) => float.Parse(digits.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox="\s*[-\d.]+[ ,]+[-\d.]+[ ,]+([\d.]+)[ ,]+([\d.]+)""")]
    private static partial Regex ViewBox();

    /// <summary>Lettering must look the same on a machine with no fonts installed.</summary>
    private sealed class ShippedFonts : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string family,
            SKFontStyleWeight weight,
            SKFontStyleWidth width,
            SKFontStyleSlant slant
        ) => (family.Contains("Fredoka") ? Font.BodyBold : Font.Display).Typeface;
    }
}
