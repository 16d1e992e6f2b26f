/*
 * Tests a fuse that goes off either when its step count runs out or some time after a contact,
 * whichever comes first. Charge builds a floating object with an inactive blast as its child,
 * Knock shoots a crate at it, and the Activations component on the blast counts how often it was
 * turned on. The expected step numbers rest on steps of 0.02 s.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;
using Shatterbots.Game.Weapons.Effects;
using Shatterbots.Game.Weapons.Thrown;
using static Shatterbots.Game.Tests.Weapons.Thrown.Throws;

namespace Shatterbots.Game.Tests.Weapons.Thrown;

public class ExplodeOnTimeTests
{
    /// <summary>Counts the times its object came on.</summary>
    private sealed class Activations : Component
    {
        public int count;

        protected override void OnEnable() => count++;
    }

    private static (explodeOnTime Fuse, Activations Blasts) Charge(HeadlessMatch match, int destroyTime, bool contactable, float timeExplode = 1f)
    {
        match.Runtime.MakeCurrent();
        var go = new GameObject("charge");
        go.Transform.Position = Air;
        var body = go.AddComponent<Rigidbody2D>();
        // Without gravity the charge hangs where it is, touching nothing until Knock sends the
        // crate.
        body.GravityScale = 0f;
        go.AddComponent<CircleCollider2D>().Radius = 0.3f;
        var blast = new GameObject("blast");
        // Switched off before Activations is added, so the count starts at 0 and rises only when
        // the blast is turned on.
        blast.SetActive(false);
        blast.Transform.SetParent(go.Transform, keepWorldPose: false);
        var blasts = blast.AddComponent<Activations>();
        // A blast switches itself off soon, as a real one does, so a second setting-off would show.
        blast.AddComponent<destroyInTime>().destroyTime = 5;
        var fuse = go.AddComponent<explodeOnTime>();
        (fuse.destroyTime, fuse.contactable, fuse.timeExplode, fuse.explode) = (destroyTime, contactable, timeExplode, blast);
        return (fuse, blasts);
    }

    private static void Knock(HeadlessMatch match, explodeOnTime fuse)
    {
        // The gap is 1 - 0.3 - 0.2 = 0.5, which the crate crosses at 20 a second in 0.025 s, or
        // about two steps.
        var crate = Box(match, fuse.Transform.Position + new Vector2(-1f, 0f), new Vector2(0.4f, 0.4f), Body.Dynamic);
        crate.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(20f, 0f);
    }

    /// <summary>
    /// A knock at 0.1 s comes before the fuse is ready and changes nothing, so the full 80 steps
    /// run. One at 0.6 s is 30 steps in, plus 2 for the crate and 25 for the half second: 57.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f, 80)]
    [InlineData(true, 0.1f, 80)]
    [InlineData(true, 0.6f, 30 + 2 + 25)]
    public void A_fuse_goes_off_on_its_step_count_or_half_a_second_after_a_contact_once_it_is_ready(bool contactable, float knockAt, int steps)
    {
        var match = Armoury.Standing();
        var (fuse, blasts) = Charge(match, destroyTime: 80, contactable, timeExplode: 0.5f);
        long start = match.Steps;
        match.StepSeconds(knockAt);
        Knock(match, fuse);

        Assert.NotNull(StepUntil(match, () => !fuse.GameObject.ActiveSelf, 1.5f));

        Assert.InRange(match.Steps - start, steps - 3, steps + 3);
        Assert.Equal(1, blasts.count);
        Assert.True(Vector2.Distance(fuse.Transform.Position, blasts.Transform.Position) < 0.01f);
        Assert.Equal(0f, blasts.Transform.Rotation);
    }

    [Fact]
    public void A_lit_fuse_outrun_by_the_step_count_never_blows_twice_and_a_new_activation_starts_a_new_count()
    {
        var match = Armoury.Standing();
        // The knock lands near step 32 and would fire 50 steps later, near 82, but the count ends
        // first, at 40. The 1.5 s wait below runs past 82 to show that no second blast follows.
        var (fuse, blasts) = Charge(match, destroyTime: 40, contactable: true, timeExplode: 1f);
        match.StepSeconds(0.6f);
        Knock(match, fuse);
        Assert.NotNull(StepUntil(match, () => !fuse.GameObject.ActiveSelf, 0.5f));
        match.StepSeconds(1.5f);
        Assert.Equal(1, blasts.count);
        Assert.False(fuse.IsInvoking());

        fuse.GameObject.SetActive(true);
        // This is 35 steps into the new count of 40: ready again, but not yet due.
        match.StepSeconds(0.7f);
        Assert.True(fuse.GameObject.ActiveSelf && fuse.canExpl);
        Assert.NotNull(StepUntil(match, () => !fuse.GameObject.ActiveSelf, 0.2f));
        Assert.Equal(2, blasts.count);
    }
}
