using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;

namespace Shatterbots.Game.Tests.Weapons;

/// <summary>
/// A plain held weapon of the gun's row that does nothing but hold on and let go; the one that lets go
/// at once frees the hand inside its hand-over, as the growth power-up does.
/// </summary>
public sealed class Stick : HandWeapon
{
    public static readonly Template Template = new("stick", () => Build(letsGoAtOnce: false));

    public static readonly Template LettingGo = new("lettingGoStick", () => Build(letsGoAtOnce: true));

    public bool letsGoAtOnce;

    private static GameObject Build(bool letsGoAtOnce)
    {
        var go = new GameObject("stick") { Layer = GameLayers.neutralLayer };
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.3f, 1f);
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = 2f;
        var stick = go.AddComponent<Stick>();
        stick.rb = body;
        stick.letsGoAtOnce = letsGoAtOnce;
        return go;
    }

    protected override WeaponKind Kind => WeaponKinds.Gun;

    public override void removeWeap() => Release(RemoveSteps.Full);

    // The gun's timers name its own methods; this stand-in arms none.
    protected override void Start() { }

    public override void activateWeap(Rigidbody2D hand, ROBOTCONT_CLASS rc, bool firstHand)
    {
        Attach(hand, rc, firstHand);
        if (letsGoAtOnce) Release(RemoveSteps.HingeOff | RemoveSteps.ReleaseHand);
    }

    /// <summary>A stick made at the hand, not yet handed over.</summary>
    public static Stick At(Runtime runtime, Rigidbody2D hand) =>
        runtime.Instantiate(Template, hand.Position, hand.Rotation).GetComponent<Stick>()!;
}
