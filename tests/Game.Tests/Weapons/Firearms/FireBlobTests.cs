/*
 * Checks fire blobs on two levels: their reuse through elementManager's pool in a full match, and
 * their burning and contacts in a weightless world. In the match, a flame thrower must take an
 * idle blob out of fireNotUsed, and the blob must return there when it goes out. In the weightless
 * world, Blob creates one with a chosen burn, Touched puts something beside it, and a single step
 * gives the contact whose velocity and burn are checked.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Tests.Fighters;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Firearms;

namespace Shatterbots.Game.Tests.Weapons.Firearms;

public class FireBlobTests
{
    [Fact]
    public void A_blob_from_the_pool_flies_on_the_thrower_weapon_layer_with_its_trigger_on_and_goes_out_on_layer_0()
    {
        var match = Armoury.Standing();
        var pool = elementManager.Instance!;
        // A blob that went out while its trigger rested after a contact.
        var idle = Component.Instantiate(ElementBlocks.Fire, new Vector2(0f, 40f));
        idle.GetComponent<firebloc>()!.cl!.Enabled = false;
        idle.SetActive(false);
        // Turning the object off is enough to enter it in the pool, and it must be the only entry,
        // so that the thrower's first shot has no other blob to take.
        Assert.Equal([idle], pool.fireNotUsed);

        match.Give<flameThrower>(match.Robot(0), WeaponKinds.flameThrower);
        // Just past the thrower's first shot at 0.5 s, and before the second at 0.7 s.
        match.StepSeconds(0.52f);
        Assert.True(idle.ActiveSelf);
        Assert.DoesNotContain(idle, pool.fireNotUsed);
        var blob = idle.GetComponent<firebloc>()!;
        Assert.Equal(GameLayers.weaponLayers[0], idle.Layer);
        Assert.True(blob.cl!.Enabled && blob.cl.IsTrigger);

        match.StepSeconds(0.2f);
        // The second shot found the pool empty and had to create a blob. Single also fails if more
        // than one other blob is found.
        var fresh = FindObjectsOfFire(match).Single(b => b.GameObject != idle);
        Assert.Equal(GameLayers.weaponLayers[0], fresh.GameObject.Layer);

        for (int i = 0; i < 500 && idle.ActiveSelf; i++)
        {
            match.Step();
            // Checked only while the blob burns, because going out changes its layer; the limit of
            // 500 steps keeps a blob that never goes out from hanging the run.
            if (idle.ActiveSelf) Assert.Equal(GameLayers.weaponLayers[0], idle.Layer);
        }
        Assert.False(idle.ActiveSelf);
        Assert.Equal(GameLayers.terrain, idle.Layer);
        Assert.Contains(idle, pool.fireNotUsed);
    }

    private static firebloc[] FindObjectsOfFire(HeadlessMatch match)
    {
        // The search looks in the current runtime, so the match's own is made current first.
        match.Runtime.MakeCurrent();
        return Component.FindObjectsOfType<firebloc>();
    }

    /// <summary>A blob on its own, in a weightless world with the game's layers.</summary>
    private static firebloc Blob(Vector2 at, float burn)
    {
        var blob = Component.Instantiate(ElementBlocks.Fire, at).GetComponent<firebloc>()!;
        blob.burn = burn;
        return blob;
    }

    [Theory]
    [InlineData(4f, 2.5f)]
    [InlineData(5f, 3f)]
    public void A_blob_left_alone_burns_down_and_goes_out(float burn, float lifetime)
    {
        var runner = FightRig.Weightless(3);
        var blob = Blob(Vector2.Zero, burn);
        // Both rows fit half a second per unit of burn plus half a second: 4 gives 2.5 s and 5
        // gives 3 s. The blob is checked 0.05 s before and after that time.
        runner.StepSeconds(lifetime - 0.05f);
        Assert.True(blob.GameObject.ActiveSelf);
        runner.StepSeconds(0.1f);
        Assert.False(blob.GameObject.ActiveSelf);
    }

    public enum Other { Blob, MovingBody, RestingBody, MovingDebris, BodilessGround, BodilessCeiling }

    /// <summary>What a blob at the origin touches, 0.3 to its right (a ceiling 0.3 above it).</summary>
    private static Collider2D Touched(Other other)
    {
        var at = other == Other.BodilessCeiling ? new Vector2(0f, 0.3f) : new Vector2(0.3f, 0f);
        if (other == Other.Blob)
        {
            var blob = Blob(at, 1f);
            // The downward speed of 1 lets the test tell the share taken over, seen in Y, from the
            // push by offset, seen in X.
            blob.rb!.Velocity = new Vector2(0f, -1f);
            return blob.cl!;
        }
        var go = new GameObject(other.ToString()) { Tag = other == Other.MovingDebris ? GameTags.debrisTag : GameTags.mechaTag };
        go.Transform.Position = at;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.3f, 0.3f);
        // Ground and ceiling are colliders without a Rigidbody2D, so they return before one is
        // added.
        if (other is Other.BodilessGround or Other.BodilessCeiling) return box;
        var body = go.AddComponent<Rigidbody2D>();
        body.BodyType = other == Other.RestingBody ? RigidbodyType2D.Static : RigidbodyType2D.Kinematic;
        // The moving body goes up, across its offset from the blob, so share and pull show on
        // separate axes; the debris moves right, so its share shows in X and the hop in Y.
        body.Velocity = other switch
        {
            Other.MovingBody => new Vector2(0f, 1f),
            Other.MovingDebris => new Vector2(1f, 0f),
            _ => Vector2.Zero,
        };
        return box;
    }

    /// <summary>
    /// The velocity a blob takes is a share (one half to all) of the other body's, then: another blob pushes
    /// it off (by their offset), any other moving body draws it in (twice the offset), and resting things
    /// and debris make it hop off them (up, or down off a ceiling). Burn: +1.4 from a blob, +2 from a moving body, never above 5.
    /// </summary>
    [Theory]
    [InlineData(Other.Blob, 1f, 2.4f, -0.3f, -0.3f, -1f, -0.5f)]
    [InlineData(Other.Blob, 4f, 5f, -0.3f, -0.3f, -1f, -0.5f)]
    [InlineData(Other.MovingBody, 1f, 3f, 0.6f, 0.6f, 0.5f, 1f)]
    [InlineData(Other.MovingBody, 4f, 5f, 0.6f, 0.6f, 0.5f, 1f)]
    [InlineData(Other.RestingBody, 1f, 1f, 0f, 0f, 5f, 5f)]
    [InlineData(Other.MovingDebris, 1f, 1f, 0.25f, 0.5f, 5f, 5f)]
    [InlineData(Other.BodilessGround, 1f, 1f, 0f, 0f, 5f, 5f)]
    [InlineData(Other.BodilessCeiling, 1f, 1f, 0f, 0f, -5f, -5f)]
    public void A_blob_touching_something_takes_its_speed_and_burns_on_by_what_it_is(Other other, float burn, float burnAfter,
        float minVx, float maxVx, float minVy, float maxVy)
    {
        var runner = FightRig.Weightless(5);
        var blob = Blob(Vector2.Zero, burn);
        Touched(other);

        // One step gives one contact; after it the blob's trigger is off, so the effects are not
        // added twice.
        runner.Step();

        var v = blob.rb!.Velocity;
        // The rows that start at burn 4 reach the cap: 4 + 1.4 and 4 + 2 both end at 5, while from
        // 1 they give 2.4 and 3.
        Assert.Equal(burnAfter, blob.burn, 3);
        // The velocity is a range because the share taken varies. For the moving body at offset
        // 0.3, X is 0.6 exactly and Y lies between 0.5 and 1.
        Assert.InRange(v.X, minVx - 0.01f, maxVx + 0.01f);
        Assert.InRange(v.Y, minVy - 0.01f, maxVy + 0.01f);
        Assert.False(blob.cl!.Enabled);
        // The trigger rests after a contact, and the pending enableTrigger call is what brings it
        // back.
        Assert.True(blob.IsInvoking(nameof(firebloc.enableTrigger)));
    }

    [Fact]
    public void Two_flying_blobs_that_meet_both_burn_longer_and_part()
    {
        var runner = FightRig.Weightless(5);
        var left = Blob(Vector2.Zero, 1f);
        var right = Blob(new Vector2(0.3f, 0f), 1f);
        // Equal velocities with no X part mean that any sideways parting comes from the push by
        // offset.
        left.rb!.Velocity = right.rb!.Velocity = new Vector2(0f, -1f);
        runner.Step();
        Assert.True(right.rb.Velocity.X - left.rb.Velocity.X > 0.1f, $"{left.rb.Velocity} {right.rb.Velocity}");
        // Each blob must handle the contact for itself: 1 + 1.4 on both sides.
        Assert.Equal(2.4f, left.burn, 4);
        Assert.Equal(2.4f, right.burn, 4);
    }

    [Fact]
    public void A_blob_ignores_zones_that_have_no_body()
    {
        var runner = FightRig.Weightless(5);
        var blob = Blob(Vector2.Zero, 1f);
        var zone = new GameObject("zone").AddComponent<CircleCollider2D>();
        // Being a trigger is what sets this zone apart from the bodiless ground above, which is
        // solid and makes a blob hop.
        zone.IsTrigger = true;
        runner.Step();
        Assert.Equal(Vector2.Zero, blob.rb!.Velocity);
        Assert.True(blob.cl!.Enabled);
    }
}
