/*
 * Lists the grounds that GroundPainter paints; None, the default, paints nothing.
 */
namespace Plinkset.Engine.Drawing.Painters;

public enum Ground
{
    None,
    Beach,
    Sea,
    Hills,
    Peaks,
    City,
    Stage,
}
