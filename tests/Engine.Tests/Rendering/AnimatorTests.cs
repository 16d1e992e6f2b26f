/*
 * Plays a small state machine on a figure of three nested objects and checks the poses, sprites
 * and state times it produces. The controller holds the states, their tracks and the transitions;
 * the animator sits on the root and finds the objects to move by path, such as "body/arm".
 * Parameters are set between steps, and a step then takes the transition and advances the state by
 * 0.02 s. Two tests count log lines, and the class belongs to an xUnit collection, whose tests do
 * not run in parallel with each other.
 */
using System.Numerics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Engine.Tests.Services;

namespace Shatterbots.Engine.Tests.Rendering;

/// <summary>A two-state animator on a little figure: an arm swings while it walks, and it shows a fallen pose once a flag is set.</summary>
[Collection(LogCollection.Name)]
public sealed class AnimatorTests
{
    /// <summary>
    /// Two different sprites, compared by reference to tell which pose is showing.
    /// </summary>
    private static readonly Sprite Standing = Sprite.Rectangle;
    private static readonly Sprite Fallen = Sprite.Circle;

    /// <summary>
    /// One parameter drives both directions: "down" leads from walk to fall when true, and the
    /// second transition leads back when it is false. The walk curves end on their starting values,
    /// so the loop has no jump. In fall, the sprite changes at 0.2 s and the rotation ends at 0.4
    /// s.
    /// </summary>
    private static readonly AnimatorController Controller = new(
        new Dictionary<string, bool> { ["down"] = false },
        [
            new AnimatorState("walk", 1f, Loop: true,
                AnimationTrack.Linear("body/arm", AnimatedProperty.Rotation, (0f, -30f), (0.5f, 30f), (1f, -30f)),
                AnimationTrack.Linear("body", AnimatedProperty.PositionY, (0f, 0f), (0.5f, 0.1f), (1f, 0f))),
            new AnimatorState("fall", 0.4f, Loop: false,
                AnimationTrack.Linear("body", AnimatedProperty.Rotation, (0f, 0f), (0.4f, 90f)),
                AnimationTrack.PoseSequence("body", [0f, 0.2f], Standing, Fallen)),
        ],
        [new AnimatorTransition("walk", "fall", "down"), new AnimatorTransition("fall", "walk", "down", When: false)]);

    private static (HeadlessRunner Runner, Animator Animator, Transform Body, Transform Arm) Figure(AnimatorController? controller)
    {
        var runner = new HeadlessRunner();
        // The objects are made inside Build so that the figure is put together in this runner's
        // runtime, with the controller assigned before the first step.
        var (animator, body, arm) = runner.Runtime.Build(() =>
        {
            var root = new GameObject("figure");
            var body = new GameObject("body");
            body.Transform.SetParent(root.Transform, keepWorldPose: false);
            body.AddComponent<SpriteRenderer>().Sprite = Standing;
            var arm = new GameObject("arm");
            arm.Transform.SetParent(body.Transform, keepWorldPose: false);
            var animator = root.AddComponent<Animator>();
            animator.Controller = controller;
            return (animator, body.Transform, arm.Transform);
        });
        return (runner, animator, body, arm);
    }

    [Fact]
    public void The_first_state_loops_its_curves_on_the_named_children()
    {
        var (runner, animator, body, arm) = Figure(Controller);
        // 25 steps are 0.5 s, the middle key of both curves: 30 degrees for the arm and 0.1 for
        // the body.
        runner.Step(25);
        Assert.Equal("walk", animator.CurrentState);
        Assert.Equal(30f, arm.LocalRotation, 3);
        Assert.Equal(0.1f, body.LocalPosition.Y, 4);
        // Another 50 steps are one whole loop, so the arm must be back at the same angle.
        runner.Step(50);
        Assert.Equal(30f, arm.LocalRotation, 3);
    }

    [Fact]
    public void A_parameter_switches_states_and_back_each_from_its_start()
    {
        var (runner, animator, body, _) = Figure(Controller);
        runner.Step(10);
        animator.SetBool("down", true);
        Assert.True(animator.GetBool("down"));
        runner.Step();
        Assert.Equal("fall", animator.CurrentState);
        // With the step that switched, fall has run 9 × 0.02 = 0.18 s, just short of the sprite
        // change at 0.2.
        runner.Step(8);
        Assert.Same(Standing, body.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        runner.Step(20);
        // Not looping: held at its end.
        Assert.Equal(90f, body.LocalRotation, 3);
        Assert.Same(Fallen, body.GameObject.GetComponent<SpriteRenderer>()!.Sprite);

        animator.SetBool("down", false);
        runner.Step();
        Assert.Equal("walk", animator.CurrentState);
        // One step's worth of time: walk starts over on its return instead of resuming where it
        // was left.
        Assert.Equal(0.02f, animator.StateTime, 4);
    }

    [Fact]
    public void Unknown_names_are_logged_once_and_change_nothing()
    {
        // Capture starts before the figure is built, so messages from setup are counted too.
        using var log = new LogCapture();
        var broken = new AnimatorController(new Dictionary<string, bool>(),
            [new AnimatorState("idle", 1f, Loop: true, AnimationTrack.Linear("tail", AnimatedProperty.Rotation, (0f, 0f), (1f, 10f)))],
            []);
        var (runner, animator, _, _) = Figure(broken);
        animator.SetBool("down", true);
        // Repeated on purpose: the second call with the same unknown name must add no log line.
        animator.SetBool("down", true);
        Assert.False(animator.GetBool("down"));
        runner.Step(5);

        Assert.Equal("idle", animator.CurrentState);
        Assert.Single(log.Lines, l => l.Contains("'down'"));
        // The missing child is met on a track that plays for five steps, yet it is reported once.
        Assert.Single(log.Lines, l => l.Contains("'tail'"));
    }

    [Fact]
    public void Without_a_controller_it_plays_nothing_and_says_so()
    {
        using var log = new LogCapture();
        var (runner, animator, body, _) = Figure(null);
        runner.Step(3);
        Assert.Null(animator.CurrentState);
        Assert.Equal(Vector2.Zero, body.LocalPosition);
        // One message covers all three steps.
        Assert.Single(log.Lines, l => l.Contains("no controller"));
    }
}
