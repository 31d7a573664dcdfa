using SkiaSharp;

namespace Plinkset.Engine.Text;

/// <summary>A character's outline, with its advance and ink in ems from the start of the baseline, y down.</summary>
internal sealed record GlyphShape(SKPath Outline, float Advance, SKRect Ink);
