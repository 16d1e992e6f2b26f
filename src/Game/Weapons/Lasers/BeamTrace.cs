using System.Numerics;

namespace Shatterbots.Game.Weapons.Lasers;

/// <summary>One traced beam: how many segments it took, whether its first and last hit something, and where the last ended.</summary>
public readonly record struct BeamTrace(int Segments, bool FirstHit, bool LastHit, Vector2 End);
