namespace Shatterbots.Engine.UI;

/// <summary>How a canvas turns screen pixels into its own units.</summary>
public enum CanvasScaleMode
{
    /// <summary>One canvas unit is ScaleFactor pixels, whatever the screen.</summary>
    ConstantPixelSize,

    /// <summary>The canvas scales so its reference resolution fits the screen, matching width, height or a blend.</summary>
    ScaleWithScreenSize,
}
