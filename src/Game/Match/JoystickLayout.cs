using System.Numerics;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Storage;
using Shatterbots.Game.Content;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Match;

/// <summary>The joysticks' places for one number of human players: anchored positions of joysticks 1 to n, in canvas units.</summary>
public sealed class JoystickLayout
{
    public Vector2[] pj = [];

    /// <summary>True when the record has a finite place for each of the first <paramref name="players"/> joysticks.</summary>
    public bool Fits(int players)
    {
        if (pj == null || pj.Length < players) return false;
        for (int k = 0; k < players; k++)
            if (!float.IsFinite(pj[k].X) || !float.IsFinite(pj[k].Y)) return false;
        return true;
    }

    /// <summary>
    /// The joysticks' authored corners, each centre the corner inset from its corner; a lone player
    /// steers from the bottom right, away from the pause button.
    /// </summary>
    public static JoystickLayout Default(int players, Vector2 canvas, Func<int, Vector2?> sizeOf)
    {
        var places = new Vector2[players];
        float inset = MatchHud.CornerInset;
        for (int k = 0; k < players; k++)
        {
            var size = sizeOf(k) ?? new Vector2(MatchHud.JoystickSize);
            bool left = k is 0 or 2, bottom = k is 0 or 1;
            var centre = new Vector2(left ? inset : -inset, bottom ? inset : -inset);
            if (players == 1) centre.X = canvas.X - inset;
            places[k] = centre + new Vector2(size.X / 2f, -size.Y / 2f);
        }
        return new JoystickLayout { pj = places };
    }

    /// <summary>The layout stored for this many players, or the fallback when none is stored or the stored one is damaged.</summary>
    public static JoystickLayout Stored(SaveStore saves, int players, JoystickLayout fallback, string reader)
    {
        var stored = saves.Get(GameKeys.joystickLayoutKey(players), fallback);
        if (stored != null && stored.Fits(players)) return stored;
        Log.Warning(reader, $"the stored joystick layout for {players} players is damaged; using the default places");
        return fallback;
    }
}
