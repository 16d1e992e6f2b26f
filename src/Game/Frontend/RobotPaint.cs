using Shatterbots.Engine.UI;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Frontend;

/// <summary>Colours a robot preview's eight images from a colour scheme.</summary>
public static class RobotPaint
{
    /// <summary>The preview's images in order: head, body, pelvis, two feet, shoulder, arm, visor.</summary>
    public static void Paint(Image?[] preview, ROBOT_COLOR colours)
    {
        ReadOnlySpan<Engine.Maths.Color> tints =
            [colours.Tete, colours.corps, colours.bassin, colours.pied, colours.pied, colours.epaule, colours.bras, colours.Visor];
        for (int i = 0; i < preview.Length && i < tints.Length; i++)
            if (preview[i] is { } image) image.Color = tints[i];
    }
}
