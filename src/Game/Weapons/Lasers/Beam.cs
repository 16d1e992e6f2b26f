using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Weapons.Lasers;

/// <summary>
/// What a beam is traced with: the line it is drawn into (its point count bounds the segments), an optional
/// glow line drawn along it, the object that marks its end, the masks of its first and of its bounced
/// segments, and the body it is fired from, which it never sees.
/// </summary>
public readonly record struct Beam(LineRenderer Line, GameObject? EndPoint, int FirstMask, int MirrorMask, Rigidbody2D? Own, LineRenderer? Glow = null);
