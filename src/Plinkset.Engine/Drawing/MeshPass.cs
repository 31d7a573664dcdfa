/*
 * Tells three kinds of mesh pass apart; Plain is the default value.
 */
namespace Plinkset.Engine.Drawing;

internal enum MeshPass
{
    Plain,
    Outlines,
    Faces,
}
