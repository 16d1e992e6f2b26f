/*
 * The burst that hits leave behind is checked for whom it pushes and for how long it stays busy.
 * The mask tests fire it once and read the collider mask that setForce builds from the owner's
 * layer, while the shove test lets real bodies feel the result. Every test takes its burst from
 * the Burst helper and activates the object before calling setForce. The active flag reads true
 * when the burst is rested and false from firing until its rest is over.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Fighters;

public class HitBurstTests
{
    /// <summary>
    /// The one step lets the burst start up, after which it counts as rested and can be fired.
    /// </summary>
    private static (HeadlessRunner Runner, hitEffector Burst) Burst(bool noCity = false)
    {
        var runner = FightRig.Weightless(seed: 5);
        var burst = FightRig.Burst(noCity);
        runner.Step();
        return (runner, burst);
    }

    private static int Bit(int layer) => 1 << layer;

    /// <summary>Robot and weapon layers of players 1 to 4, in the order of the expected strings.</summary>
    private static readonly int[] NamedLayers = [6, 10, 9, 11, 14, 12, 15, 13];

    /// <summary>
    /// The strings hold two characters per player, robot layer then weapon layer. Owner 9 is player
    /// 2's robot, so only the second pair is dashed: "XX--XXXX". Layers 8 and 0 belong to no player
    /// and spare nobody.
    /// </summary>
    [Theory]
    [InlineData(6, "--XXXXXX")]
    [InlineData(10, "--XXXXXX")]
    [InlineData(9, "XX--XXXX")]
    [InlineData(11, "XX--XXXX")]
    [InlineData(14, "XXXX--XX")]
    [InlineData(12, "XXXX--XX")]
    [InlineData(15, "XXXXXX--")]
    [InlineData(13, "XXXXXX--")]
    [InlineData(8, "XXXXXXXX")]
    [InlineData(0, "XXXXXXXX")]
    public void A_burst_pushes_every_named_layer_but_its_owners(int ownerLayer, string pushed)
    {
        var (_, burst) = Burst();
        burst.GameObject.SetActive(true);
        burst.setForce(100f, ownerLayer, 10f);
        int mask = burst.eff!.ColliderMask;
        Assert.Equal(pushed, string.Concat(NamedLayers.Select(l => (mask & Bit(l)) != 0 ? 'X' : '-')));
        Assert.NotEqual(0, mask & Bit(GameLayers.terrain));
        Assert.NotEqual(0, mask & Bit(GameLayers.neutralLayer));
        Assert.Equal(new Vector2(10f, 10f), burst.Transform.LocalScale);
        Assert.Equal(100f, burst.eff.ForceMagnitude);
    }

    [Fact]
    public void A_burst_without_the_city_leaves_the_neutral_layer_alone()
    {
        var (_, burst) = Burst(noCity: true);
        burst.GameObject.SetActive(true);
        burst.setForce(100f, 8, 10f);
        Assert.Equal(0, burst.eff!.ColliderMask & Bit(GameLayers.neutralLayer));
    }

    [Fact]
    public void A_burst_shows_for_its_time_and_rests_a_while_after_hiding()
    {
        // Shown 0.3 s (15 frames), then hidden 1 s (50 frames) before it counts as rested.
        var (runner, burst) = Burst();
        Assert.True(burst.active);
        burst.GameObject.SetActive(true);
        burst.setForce(50f, 6, 10f);
        Assert.False(burst.active);
        runner.Step(10);
        // Without a restart the burst hides near step 15. Fourteen steps in it still shows and at
        // sixteen it is hidden, whereas a restart at step 10 would keep it up until about 25.
        burst.GameObject.SetActive(true);   // fired again while shown: its time does not restart
        burst.setForce(80f, 9, 5f);
        runner.Step(4);
        Assert.True(burst.GameObject.ActiveSelf);
        runner.Step(2);
        Assert.False(burst.GameObject.ActiveSelf);
        // 64 steps have now passed, just short of 15 + 50 = 65; three more take it safely over.
        runner.Step(48);
        Assert.False(burst.active);
        runner.Step(3);
        Assert.True(burst.active);
    }

    [Fact]
    public void A_burst_shoves_the_other_players_bodies_and_spares_its_owners()
    {
        var (runner, burst) = Burst();
        Rigidbody2D Body(int layer, float x)
        {
            var go = new GameObject("body") { Layer = layer };
            go.Transform.Position = new Vector2(x, 0f);
            var body = go.AddComponent<Rigidbody2D>();
            go.AddComponent<BoxCollider2D>().Size = new Vector2(0.2f, 0.2f);
            return body;
        }
        var own = Body(GameLayers.robotLayers[0], -0.5f);
        var other = Body(GameLayers.robotLayers[1], 0.5f);
        burst.GameObject.SetActive(true);
        // The owner is given as player 1's weapon layer while the spared body is on player 1's
        // robot layer, so this also shows that the two layers are treated as one owner.
        burst.setForce(100f, GameLayers.weaponLayers[0], 10f);
        runner.Step(5);
        // Exact zero is a fair demand because the world has no gravity and nothing else touches
        // the body.
        Assert.Equal(Vector2.Zero, own.Velocity);
        Assert.True(other.Velocity.X > 0.5f, $"pushed to {other.Velocity}");
    }
}
