/*
 * Converts engine colours to the framework's types, with alpha multiplied in or dropped.
 */
using Xna = Microsoft.Xna.Framework;

namespace Korvessa.Engine.Graphics.Rendering;

internal static class DeviceColors
{
    /// <summary>
    /// White at alpha 0.5 passes 0.5 for all four channels.
    /// </summary>
    public static Xna.Color Premultiplied(this Color color) =>
        new(color.R * color.A, color.G * color.A, color.B * color.A, color.A);

    public static Xna.Vector3 Rgb(this Color color) => new(color.R, color.G, color.B);
}
