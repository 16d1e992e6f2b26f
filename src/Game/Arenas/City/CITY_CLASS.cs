using System.Numerics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Arenas.City;

/// <summary>A city object a robot, a weapon or a fast body can knock about: cars, helicopters, street figures and trees.</summary>
public abstract class CITY_CLASS : Component
{
    /// <summary>A knock by something moving at this velocity (units per second) and spin (degrees per second).</summary>
    public abstract void pushed(Vector2 velocity, float spin);
}
