using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Fighters.Testing;

/// <summary>The early robot's wiring, kept for content that still names it: bodies and hinges, with no behaviour.</summary>
public sealed class roboCont : Component
{
    public PlayerController? pc;
    public Rigidbody2D? tete, corp3, corp2, corp1, jambe1, jambe2, pied1, pied2, bras1, mains1;
    public HingeJoint2D? hjCorp2, hjJambe1, hjJambe2, hjPied1, hjPied2, hjBras1, hjMains1;
    public float up, forceDir;
}
