/*
 * Builds the fixed list of robot colour schemes, each expanded by one helper from four hex colours
 * into a colour for every body part it sets. Callers index the list directly, as the demo scene
 * does for its boxes, so reordering entries changes which colours they get.
 */
using Shatterbots.Engine.Maths;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Content;

/// <summary>The colour schemes players and bots pick from; each reads apart from the others at a glance.</summary>
public static class RobotColors
{
    public static readonly ROBOT_COLOR[] All =
    [
        Scheme("Crimson", main: "d7263d", light: "f46036", dark: "5b1120", visor: "7fe3ff"),
        Scheme("Cobalt", main: "1b6ef3", light: "4fb3ff", dark: "0d2c66", visor: "ffe066"),
        Scheme("Lime", main: "5fbf2a", light: "b6f03c", dark: "23500f", visor: "ff4fa0"),
        Scheme("Amber", main: "f2a516", light: "ffd166", dark: "6b4100", visor: "3ad6ff"),
        Scheme("Violet", main: "8e44d9", light: "c89bff", dark: "3a155f", visor: "b6ff4a"),
        Scheme("Teal", main: "14a39a", light: "5ee0d2", dark: "0a4540", visor: "ff8a3d"),
        Scheme("Snow", main: "e6e8ee", light: "ffffff", dark: "7a808c", visor: "ff3355"),
        Scheme("Graphite", main: "3c4048", light: "6b717c", dark: "15171b", visor: "39ff88"),
        Scheme("Rose", main: "ff6fb1", light: "ffb3d6", dark: "7a1f4a", visor: "5cf2ff"),
    ];

    /// <summary>
    /// Main, light and dark are spread so that neighbouring parts contrast, such as a main corps
    /// over a dark ventre.
    /// </summary>
    private static ROBOT_COLOR Scheme(string name, string main, string light, string dark, string visor)
    {
        Color m = Color.FromHex(main), l = Color.FromHex(light), d = Color.FromHex(dark);
        // Neck and fingers get a grey tinted by the scheme, 60% of the way from dark: Crimson's
        // red channel goes from 91 towards 154 and ends near 129.
        Color steel = Color.Lerp(d, Color.FromHex("9aa0a8"), 0.6f);
        return new ROBOT_COLOR
        {
            name = name,
            Visor = Color.FromHex(visor),
            Tete = m,
            cou = steel,
            corps = m,
            ventre = d,
            bassin = l,
            jambe = m,
            pied = l,
            epaule = l,
            avantBras = m,
            bras = d,
            main = d,
            doigt = steel,
        };
    }
}
