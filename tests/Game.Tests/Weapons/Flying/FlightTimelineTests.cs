using System.Numerics;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;

namespace Shatterbots.Game.Tests.Weapons.Flying;

public class FlightTimelineTests
{
    /// <summary>
    /// Three frames of the headless run and a hair: the weapon's clock starts a frame after the pick-up, and
    /// each timed call armed from another may start up to a frame late.
    /// </summary>
    private const float Slack = 0.065f;

    private const float Frame = 0.021f;

    public static TheoryData<string, float, float, float> Timelines => new()
    {
        // kind, leaves the hand, launch speed along its nose, belongs to nobody
        { "Missile", 1.0f, 15f, 1.5f },
        { "RocketPunch", 0.9f, 15f, 1.9f },
        { "Boomerang", 0.6f, 30f, 1.1f },
    };

    [Theory]
    [MemberData(nameof(Timelines))]
    public void A_thrown_weapon_leaves_the_hand_nose_first_on_time_and_turns_neutral_later(string kind, float release, float speed, float neutral)
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        var weapon = match.Give<HandWeapon>(robot, WeaponKinds.Named(kind)!);
        double start = match.Runtime.Time.FrameTime;
        float? freed = null, launched = null, neutralAt = null;
        while (neutralAt == null && match.Since(start) < neutral + 1f)
        {
            match.Step();
            float now = match.Since(start);
            if (freed == null && !weapon.HoldsHand) freed = now;
            if (launched == null && freed != null && Vector2.Dot(weapon.rb!.Velocity, -weapon.Transform.Up) > speed * 0.9f) launched = now;
            if (weapon.GameObject.Layer == GameLayers.neutralLayer) neutralAt = now;
        }

        Assert.NotNull(freed);
        Assert.InRange(freed.Value, release - 0.001f, release + Slack);
        Assert.False(robot.getGrab(0)!.grabbed);
        Assert.NotNull(launched);
        Assert.InRange(launched.Value, freed.Value, freed.Value + Slack);
        Assert.NotNull(neutralAt);
        // Turning neutral is armed at the release, so it keeps to the release's time within a frame.
        Assert.InRange(neutralAt.Value - freed.Value, neutral - release - 0.001f, neutral - release + Frame);
    }
}
