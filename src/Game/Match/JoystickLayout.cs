using System.Numerics;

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
}
