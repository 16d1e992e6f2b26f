using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;

namespace Shatterbots.Game.Arenas.Terrain;

/// <summary>Gives the arena's background line its second colour scheme in half of the matches, drawn from the run's random source.</summary>
public sealed class RuinMapCode : Component
{
    public LineRenderer? bg;
    public Gradient? bgType;

    protected override void Start()
    {
        // The draw comes first, so the random sequence after it is the same whatever the content holds.
        if (Runtime.Current.Random.Range(0, 2) != 0) return;
        if (!bg.Alive() || bgType == null)
        {
            Log.Warning(ToString(), "no background line or second gradient; the background keeps its colours");
            return;
        }
        bg.ColorGradient = bgType;
    }
}
