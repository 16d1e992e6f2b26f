using System.Numerics;

namespace Shatterbots.Game.Weapons.Lasers;

/// <summary>What a beam does where one of its segments hits.</summary>
public interface IBeamRule
{
    /// <summary>Acts on the hit; the direction the beam bounces on along, or null where it stops.</summary>
    Vector2? OnHit(in BeamHit hit);
}
