/*
 * Checks street elements on the shared street: where they are put, how walkers turn and leave, and
 * what a hard knock does. Element builds a bare one with a trigger and a chosen speed, in place of
 * a finished template. An element takes its place along the street in its first step, so the tests
 * that need it at a known spot step once and only then move it. From there they count steps of
 * 0.02 seconds against the speed.
 */
using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas.City;
using Shatterbots.Game.Content;

namespace Shatterbots.Game.Tests.Arenas.City;

/// <summary>Street furniture and passers-by: their place along the street, their walk, a knock, and leaving the city.</summary>
public class CityElementTests
{
    /// <summary>
    /// Speed and the human mark are set inside Build, so they are in place before the element's
    /// first step.
    /// </summary>
    private static cityElement Element(Transform root, float speed, bool human = false) => Runtime.Current.Build(() =>
    {
        var go = new GameObject("element");
        go.Transform.SetParent(root, keepWorldPose: false);
        CityArt.Trigger(go, new Vector2(0.2f, 0.4f));
        var element = go.AddComponent<cityElement>();
        element.speed = speed;
        element.human = human;
        return element;
    });

    [Fact]
    public void A_walker_is_gone_as_soon_as_it_walks_past_43()
    {
        var (runner, _, root) = CityRig.Street();
        var walker = Element(root, 2f);
        runner.Step();
        // At speed 2 a step is 0.04 units: two steps reach 42.98, still inside, and the third
        // reaches 43.02.
        walker.Transform.Position = new Vector2(42.9f, 0f);
        runner.Step(2);
        Assert.True(walker.GameObject.ActiveSelf);
        runner.Step();
        Assert.False(walker.GameObject.ActiveSelf);
        Assert.True(walker.Transform.Position.X > 43f);
    }

    [Fact]
    public void Elements_take_their_places_along_the_street_and_a_passer_by_turns_round_once_after_a_second_or_two()
    {
        var (runner, _, root) = CityRig.Street(seed: 7);
        var still = Enumerable.Range(0, 8).Select(_ => Element(root, 0f)).ToArray();
        var walkers = Enumerable.Range(0, 8).Select(_ => Element(root, 0.5f, human: true)).ToArray();
        runner.Step();
        Assert.All(still.Concat(walkers), e => Assert.InRange(e.Transform.Position.X, -42f, 42f));
        // The places are drawn at random, so a few of the sixteen may coincide.
        Assert.True(still.Concat(walkers).Select(e => e.Transform.Position.X).Distinct().Count() > 12);
        // With speed 0 there is nothing to walk, so the element's step is switched off once it is
        // placed.
        Assert.All(still, e => Assert.False(e.Enabled));

        var first = walkers.Select(w => MathF.Sign(w.speed)).ToArray();
        // This ends 0.92 seconds after the start, before any turn; the next wait ends at 2.12
        // seconds, when each walker must have turned.
        runner.StepSeconds(0.9f);
        Assert.Equal(first, walkers.Select(w => MathF.Sign(w.speed)));
        runner.StepSeconds(1.2f);
        Assert.Equal(first.Select(s => -s), walkers.Select(w => MathF.Sign(w.speed)));
        // Measured after the turn. Ten seconds at 0.5 is 5 units, so a walker has to be past 38
        // already to get beyond 43.
        var x = walkers.Select(w => w.Transform.Position.X).ToArray();
        runner.StepSeconds(10f);
        Assert.Equal(first.Select(s => -s), walkers.Select(w => MathF.Sign(w.speed)));
        // Walking the way it faces now, at its speed, unless it has left the city.
        for (int i = 0; i < walkers.Length; i++)
            if (walkers[i].GameObject.ActiveSelf) Assert.Equal(x[i] + walkers[i].speed * 10f, walkers[i].Transform.Position.X, 1);
            else Assert.True(MathF.Abs(x[i]) > 38f);
    }

    [Fact]
    public void A_hard_knock_throws_a_walker_up_spinning_and_it_slides_to_a_stop_on_its_ground_never_to_walk_again()
    {
        var (runner, _, root) = CityRig.Street();
        var walker = Element(root, 0.5f);
        runner.Step();
        walker.Transform.Position = new Vector2(0f, 0f);
        var knocker = CityRig.Knocker(new Vector2(0f, 500f), new Vector2(4f, -8f));
        CityRig.Touch(runner, knocker, new Vector2(0f, 0.3f));
        // The downward 8 comes back as an upward 8 and the speed across is kept. It is read
        // straight after the touch, before the fall has changed it.
        Assert.Equal(new Vector2(4f, 8f), walker.vel);
        Assert.True(walker.crash && walker.delay);
        Assert.InRange(MathF.Abs(walker.angVel), 10f, 15f);

        float top = 0f;
        // A hundred steps are two seconds: enough to rise past 1 unit and for the delay to end.
        for (int i = 0; i < 100; i++)
        {
            runner.Step();
            top = MathF.Max(top, walker.Transform.Position.Y);
        }
        Assert.True(top > 1f, $"rose only to {top}");
        Assert.False(walker.delay);
        runner.StepSeconds(15f);
        Assert.Equal(Vector2.Zero, walker.vel);
        Assert.False(walker.Enabled);
        Assert.InRange(walker.Transform.Position.Y, -0.2f, 0f);
        var rest = walker.Transform.Position;
        runner.StepSeconds(2f);
        // An exact match is fair here, since the walker's step is off and nothing moves it.
        Assert.Equal(rest, walker.Transform.Position);
    }
}
