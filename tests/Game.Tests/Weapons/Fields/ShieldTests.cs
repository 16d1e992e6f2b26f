/*
 * Checks what a strike does to the shield and how the shield ends, with player 1 holding it
 * overhead. Raised prepares the match through FieldRig, then Strike launches a probe at the plate
 * and steps until the shield reacts or the steps run out. Tests read the outcome from hp, the hit
 * effect's ActiveSelf, stuckTime and the body's constraints. The time the shield has been held
 * matters, since strikes in its first second cost no hit points.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Fields;

namespace Shatterbots.Game.Tests.Weapons.Fields;

public class ShieldTests
{
    private const float Frame = 0.021f;

    /// <summary>Player 1 raises a fresh shield over its head, clear of everything, for <paramref name="seconds"/>.</summary>
    private static (HeadlessMatch Match, shield Shield) Raised(float seconds) => FieldRig.Aimed<shield>(WeaponKinds.shield, Vector2.UnitY, seconds);

    /// <summary>Sends a probe at the plate from beside it and steps until the shield reacts, or half a second.</summary>
    private static Rigidbody2D Strike(HeadlessMatch match, shield weapon, int layer, string tag, float speed)
    {
        var side = weapon.Transform.Right;
        // BoxOffset is local to the weapon, so it goes through TransformPoint to find the plate
        // wherever the raised arm has brought it.
        var plate = weapon.Transform.TransformPoint(shield.BoxOffset);
        var probe = Probe.Launch(match.Runtime, layer, plate + 0.6f * side, -speed * side, tag);
        float hp = weapon.hp;
        // Any one of three signs ends the wait: lost hit points, a visible hit effect or a started
        // jam. A probe that the shield ignores uses up all 25 steps, which is what the rows
        // without a shove rely on.
        for (int i = 0; i < 25 && weapon.hp == hp && !weapon.hitEffect!.GameObject.ActiveSelf && weapon.stuckTime <= 0; i++) match.Step();
        return probe;
    }

    [Theory]
    [InlineData(9, GameTags.mechaTag, 3f, 1.2f, 7f, true)]
    [InlineData(9, GameTags.mechaTag, 40f, 1.2f, 35f, true)]
    [InlineData(11, GameTags.weaponTag, 40f, 1.2f, 35f, true)]
    [InlineData(9, GameTags.mechaTag, 40f, 0.3f, 0f, true)]
    [InlineData(GameLayers.neutralLayer, GameTags.mechaTag, 40f, 1.2f, 0f, false)]
    [InlineData(9, "", 40f, 1.2f, 0f, false)]
    public void A_robot_or_weapon_striking_the_shield_is_shoved_off_and_costs_7_to_35_hp_after_the_first_second(
        int layer, string tag, float speed, float after, float cost, bool shoved)
    {
        var (match, weapon) = Raised(after);
        Strike(match, weapon, layer, tag, speed);
        // The cost grows with speed between two bounds: 7 at speed 3 and 35 at speed 40. The row
        // struck at 0.3 s costs nothing, yet still shoves the probe off.
        Assert.Equal(shield.MaxHp - cost, weapon.hp, 3);
        Assert.Equal(shoved, weapon.hitEffect!.GameObject.ActiveSelf);
        if (shoved) Assert.Equal(0, weapon.hitEffect.eff!.ColliderMask & PlayerLayerMask.Of(1));
        // The sprite's green falls with the share of hit points lost; rows without a cost skip
        // this check.
        if (cost > 0f) Assert.Equal(1f - cost / shield.MaxHp, weapon.sp!.Color.G, 3);
    }

    [Fact]
    public void A_weapon_blow_jams_the_shield_rotation_for_five_steps_and_its_thrust_for_six()
    {
        // Half a second is inside the first second, so the blow jams the shield without costing
        // hit points.
        var (match, weapon) = Raised(0.5f);
        // One blow: the probe is taken away once it has struck.
        Strike(match, weapon, 11, GameTags.weaponTag, 20f).GameObject.SetActive(false);
        var frozen = new List<bool>();
        for (int step = 0; step < 6; step++)
        {
            // Sampled before each step, so the first value is the state the blow left behind and
            // the sixth is the state after five more steps.
            frozen.Add(weapon.rb!.Constraints == RigidbodyConstraints2D.FreezeRotation);
            match.Step();
        }
        Assert.Equal([true, true, true, true, true, false], frozen);
        // Six steps without thrust have run; the next one thrusts again.
        Assert.Equal(-1, weapon.stuckTime);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shield_breaks_when_its_hit_points_run_out_or_at_15_s_and_leaves_the_hand_free(bool wornOut)
    {
        var (match, weapon) = Raised(1.2f);
        double start = match.Runtime.Time.FrameTime - 1.2f;
        if (wornOut)
        {
            // Less than the smallest cost of 7, so even a slow strike at speed 3 uses it up.
            weapon.hp = 5f;
            Strike(match, weapon, 9, GameTags.mechaTag, 3f);
            // Broken before 2 s, so the strike did it and not the 15 s limit.
            Assert.True(match.Since(start) < 2f);
        }
        else
        {
            match.StepSeconds(14.9f - match.Since(start));
            Assert.True(weapon.GameObject.ActiveSelf);
            match.StepSeconds(0.1f + Frame);
        }
        Assert.False(weapon.GameObject.ActiveSelf);
        Assert.Equal(GameLayers.detachedLayer, weapon.GameObject.Layer);
        Assert.False(weapon.HoldsHand || match.Robot(0).getGrab(0)!.grabbed);
        Assert.False(weapon.IsInvoking());
        Assert.Equal((shield.BoxSize, shield.BoxOffset), (weapon.bc!.Size, weapon.bc.Offset));
    }
}
