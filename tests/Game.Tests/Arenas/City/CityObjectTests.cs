/*
 * Tests the pushable city objects one at a time, on the street from CityRig. Touch carries a
 * knocker into an object's trigger for one step, and the tests then read the state, velocity and
 * spin the object took from it. Other tests set those fields by hand to follow a skid or a lean
 * step by step. In each case one step is run first, so that the object's own start is over before
 * its values are overwritten.
 */
using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Tweening;
using Shatterbots.Game.Arenas.City;
using Shatterbots.Game.Content;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Arenas.City;

/// <summary>Cars, helicopters and street figures on a street, knocked by bodies as robots and their things would.</summary>
public class CityObjectTests
{
    /// <summary>A car parked on the street: its step off, standing still, as one that has stopped.</summary>
    private static (Engine.Timing.HeadlessRunner Runner, carsObj Car) Parked()
    {
        // The first step has to come before the two settings below, as the car's start would
        // otherwise run after them.
        var (runner, _, root) = CityRig.Street();
        var car = CarTemplate.Place(root, 0f, 0f);
        runner.Step();
        car.vel = Vector2.Zero;
        car.Enabled = false;
        return (runner, car);
    }

    /// <summary>
    /// The rows without a tag on layer 6 lie on either side of a speed limit: 2 (4 when squared)
    /// does nothing, the root of 6 knocks. A robot or weapon tag, or the detached layer, knocks
    /// even below that speed.
    /// </summary>
    public static TheoryData<string, int, Vector2, float, bool, Vector2> Knocks => new()
    {
        // tag, layer, velocity, spin: knocked?, the car's velocity after
        { GameTags.mechaTag, 6, new Vector2(3f, -12f), 0f, true, new Vector2(3f, 10f) },
        { GameTags.mechaTag, 6, new Vector2(5f, 1.5f), 0f, true, new Vector2(5f, 1.5f) },
        { GameTags.weaponTag, 10, new Vector2(0.5f, 0f), 0f, true, new Vector2(0.5f, 0f) },
        { Tags.Untagged, GameLayers.detachedLayer, new Vector2(-0.5f, 0f), 0f, true, new Vector2(-0.5f, 0f) },
        { Tags.Untagged, 6, new Vector2(2f, 0f), 0f, false, Vector2.Zero },
        { Tags.Untagged, 6, new Vector2(MathF.Sqrt(6f), 0f), 0f, true, new Vector2(MathF.Sqrt(6f), 0f) },
        { GameTags.mechaTag, 6, new Vector2(1f, -4f), 400f, true, new Vector2(1f, 4f) },
    };

    [Theory]
    [MemberData(nameof(Knocks))]
    public void A_touch_knocks_a_parked_car_by_what_touches_it_and_how_fast(string tag, int layer, Vector2 velocity, float spin, bool knocked, Vector2 thrown)
    {
        var (runner, car) = Parked();
        var knocker = CityRig.Knocker(new Vector2(0f, 500f), velocity, tag, layer, spin);
        CityRig.Touch(runner, knocker, car.Transform.Position + new Vector2(0f, 0.37f));

        // Only the rows that expect 10 or 4 upward count as strong; 1.5 and 0 are weak knocks.
        bool strong = thrown.Y > 2f;
        Assert.Equal(knocked ? CityObjectState.crash : CityObjectState.advancing, car.state);
        Assert.Equal(knocked ? PushableCityObject.KnockedProbe : CityArt.ProbeLength, car.dist);
        Assert.Equal(strong, car.delay);
        // A weak knock leaves a stopped car stopped; a strong one throws it up and sets it spinning.
        Assert.Equal(strong, car.Enabled);
        if (knocked) Assert.Equal(thrown.X, car.vel.X, 4);
        if (!strong)
        {
            if (knocked) Assert.Equal(thrown.Y, car.vel.Y, 4);
            Assert.Equal(0f, car.angVel);
            return;
        }
        // The turn may go either way, hence the absolute value. A spin of 400 is far past the
        // limit even after the random 15, so it must give exactly 50.
        float turn = MathF.Abs(car.angVel);
        // Spin as it came, give or take 15, within 50 either way, and at least 10 when the blow came down or up hard.
        if (spin > 100f) Assert.Equal(50f, car.angVel);
        else Assert.InRange(turn, 10f, 15f);

        // Every later touch is ignored, however hard.
        float across = car.vel.X;
        // This one comes from the other side at 20, so the speed across would change if the touch
        // counted. Flight alone leaves it as it was.
        var second = CityRig.Knocker(new Vector2(0f, 500f), new Vector2(-20f, -20f));
        CityRig.Touch(runner, second, car.Transform.Position + new Vector2(0f, 0.37f));
        Assert.Equal(across, car.vel.X, 4);
    }

    /// <summary>
    /// Without spin the car rests after 77 steps, when its speed is about 0.003 (10 times 0.9 to
    /// the 77th). With a spin of 20 it takes 298, so rest waits for the spin to run down as well.
    /// </summary>
    [Theory]
    [InlineData(0f, 77)]
    [InlineData(20f, 298)]
    public void A_crashed_car_skids_to_rest_and_falls_again_when_its_ground_goes(float spin, int stepsToRest)
    {
        var (runner, street, root) = CityRig.Street();
        var car = CarTemplate.Place(root, 0f, 0f);
        runner.Step();
        // Just below the street's top, so the car is on its ground from the first step and skids
        // without falling.
        car.Transform.Position = new Vector2(0f, -0.01f);
        car.Transform.Rotation = 0f;
        car.state = CityObjectState.crash;
        car.vel = new Vector2(10f, 0f);
        car.angVel = spin;
        car.Enabled = true;

        runner.Step();
        Assert.Equal(9f, car.vel.X, 4);
        // Starts at 1 because the step that took the speed from 10 to 9 is already part of the
        // count.
        int steps = 1;
        // The limit of 1000 ends the loop if the car never comes to rest; the count below then
        // fails.
        while (car.state == CityObjectState.crash && steps < 1000)
        {
            runner.Step();
            steps++;
        }
        Assert.Equal(stepsToRest, steps);
        Assert.Equal(CityObjectState.death, car.state);
        Assert.False(car.Enabled);
        var rest = car.Transform.Position;
        // Each step keeps 0.9 of the speed before it moves: 9 / (1 - 0.9) x 0.02 = 1.8 units in all.
        Assert.InRange(rest.X, 1.79f, 1.8f);
        runner.StepSeconds(1f);
        Assert.Equal(rest, car.Transform.Position);

        // Rest is not final: with its step off, the car must still notice within ten steps that
        // its ground has gone, switch itself on again and fall.
        street.SetActive(false);
        runner.StepSeconds(0.2f);
        Assert.True(car.Enabled);
        Assert.True(car.Transform.Position.Y < rest.Y - 0.01f, $"still at {car.Transform.Position}");
    }

    [Fact]
    public void A_helicopter_leans_into_its_travel_up_to_its_limit_and_back_the_other_way()
    {
        var (runner, _, root) = CityRig.Street();
        var heli = HelicopterTemplate.Place(root, new Vector2(0f, 20f), hover: 0.1f);
        runner.Step();
        heli.Transform.Rotation = 0f;
        heli.vel = heli.vel with { X = 1.5f };

        // Ten steps of 0.4 degrees make 4; travel to the right leans it to the negative side.
        runner.Step(10);
        Assert.Equal(-4f, heli.Transform.Rotation, 3);
        // The quaternion's z is the sine of half the angle: 0.098 at 11.2 degrees, 0.101 at 11.6,
        // so the 29th step is the last.
        runner.Step(40);
        // 0.4 a step until the quaternion's z passes -0.1: 29 steps, 11.6 degrees.
        Assert.Equal(-11.6f, heli.Transform.Rotation, 3);
        Assert.False(heli.sp!.FlipX);

        heli.vel = heli.vel with { X = -1.5f };
        // From -11.6 to 11.6 is 58 steps, so a hundred leave time to spare and show that the lean
        // holds there.
        runner.Step(100);
        Assert.Equal(11.6f, heli.Transform.Rotation, 3);
        Assert.True(heli.sp.FlipX);
        Assert.Equal(CityObjectState.advancing, heli.state);
    }

    /// <summary>
    /// The speed across is 2 in both rows; only the upright part decides whether the figure flails.
    /// </summary>
    [Theory]
    [InlineData(-8f, FigureRig.FlailState)]
    [InlineData(1f, FigureRig.WalkState)]
    public void A_street_figure_flails_only_when_knocked_hard(float knockY, string shown)
    {
        var (runner, _, root) = CityRig.Street();
        var figure = StreetFigureTemplate.Place(root, 0f, 0f);
        runner.Step();
        var knocker = CityRig.Knocker(new Vector2(0f, 500f), new Vector2(2f, knockY));
        CityRig.Touch(runner, knocker, figure.Transform.Position + new Vector2(0f, 0.3f));
        // The touch is seen at the end of Touch's own step, so the figure needs one more to change
        // its animation.
        runner.Step();
        Assert.Equal(shown, figure.animator!.CurrentState);
    }
}
