/*
 * Checks that a missile tells a side contact from a nose contact. It is set loose between a wall
 * on its right and a floor below, pushed sideways into the wall once its thrust is on, and then
 * left to fly down until the floor sets it off.
 */
using System.Numerics;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Flying;

namespace Shatterbots.Game.Tests.Weapons.Flying;

public class MissileTests
{
    [Fact]
    public void A_missile_that_grazes_a_wall_with_its_side_thrusts_on_and_blows_up_at_its_next_nose_first_contact()
    {
        var match = Armoury.Standing();
        var start = FlightRig.OpenAir + new Vector2(0.2f, 0f);
        var missile = FlightRig.Free<Missile>(match, WeaponKinds.Missile, start);
        // A wall along its right side and a floor three units under its nose.
        FlightRig.Wall(match, start + new Vector2(0.4f, 0f), new Vector2(0.2f, 8f));
        FlightRig.Wall(match, start - new Vector2(0f, 3.5f), new Vector2(6f, 0.4f));
        missile.releaseFromHand();
        while (missile.dirTurbo == Vector2.Zero) match.Step();
        missile.rb!.Velocity = new Vector2(6f, 0f);

        float pressed = 0f;
        for (int i = 0; i < 8; i++)
        {
            match.Step();
            // Keeps the furthest reach to the right, since the missile may bounce back before the
            // loop ends.
            pressed = MathF.Max(pressed, missile.Transform.Position.X);
        }
        Assert.True(pressed > start.X + 0.08f, $"the missile never reached the wall: x {pressed}");
        Assert.False(missile.exploded);
        Assert.True(missile.GigaDrill && missile.GameObject.ActiveSelf);

        for (int i = 0; i < 50 && !missile.exploded; i++) match.Step();
        Assert.True(missile.exploded, "the nose-first landing did not set it off");
        Assert.False(missile.GameObject.ActiveSelf);
        var blast = missile.explosion!;
        Assert.True(blast.ActiveSelf && blast.Transform.Parent == null);
        Assert.InRange(blast.Transform.Position.Y, start.Y - 3.4f, start.Y - 2.6f);
    }
}
