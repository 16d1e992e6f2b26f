/*
 * Converts colours channel by channel, limiting each to 0..1 before scaling.
 */
using Shatterbots.Engine.Maths;
using RColor = Raylib_cs.Color;

namespace Shatterbots.Desktop.Rendering;

/// <summary>The engine's float colours as Raylib's bytes.</summary>
internal static class Colors
{
    public static RColor ToRaylib(this Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>
    /// NaN becomes 0 before the clamp; 0.5 scales to 127.5, rounded to 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Mathf.Clamp01(float.IsNaN(channel) ? 0f : channel) * 255f);
}
