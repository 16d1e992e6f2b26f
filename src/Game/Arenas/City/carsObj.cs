using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;

namespace Shatterbots.Game.Arenas.City;

/// <summary>A car that drives up and down the street, turning now and then, until something knocks it over.</summary>
public sealed class carsObj : RovingCityObject
{
    public Sprite[]? apparence;

    protected override FloatRange FirstTurnDelay => new(10f, 20f);

    protected override FloatRange TurnDelay => new(10f, 20f);

    protected override void TakeLook()
    {
        if (apparence is not { Length: > 0 })
        {
            Log.Warning(ToString(), "no looks to choose from: the car keeps its sprite");
            return;
        }
        if (sp != null) sp.Sprite = apparence[Runtime.Current.Random.Range(0, apparence.Length)];
    }
}
