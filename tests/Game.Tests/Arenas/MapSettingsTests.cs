/*
 * Checks which arena settings become the shared instance and which gravity the physics world ends
 * up with. Arena builds a settings object that applies its gravity and competes for
 * mapSettings.Instance. The instance is static and physics gravity outlasts a scene, so the tests
 * look at what one arena leaves for the next.
 */
using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Engine.Physics;
using Shatterbots.Game.Arenas;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Tests.Arenas;

public class MapSettingsTests
{
    private static mapSettings Arena(string name, Vector2 gravity) => Runtime.Current.Build(() =>
    {
        var settings = new GameObject(name).AddComponent<mapSettings>();
        settings.gravity = gravity;
        settings.minAreaItem = new Vector2(-10f, 0f);
        settings.maxAreaItem = new Vector2(10f, 12f);
        return settings;
    });

    [Fact]
    public void The_first_arena_keeps_the_settings_a_later_copy_removes_itself_and_both_set_the_gravity()
    {
        var runner = new HeadlessRunner();
        var first = Arena("arena", new Vector2(0f, -5f));
        Assert.Equal(new Vector2(0f, -5f), runner.Runtime.Physics.Gravity);

        var copy = Arena("copy", new Vector2(0f, -20f));
        // The surplus copy is gone only after a step, but its gravity stays: the first arena keeps
        // the instance while the world runs at -20.
        runner.Step();

        Assert.Same(first, mapSettings.Instance);
        Assert.True(copy.GameObject.IsDestroyed);
        Assert.False(first.GameObject.IsDestroyed);
        Assert.Equal(new Vector2(0f, -20f), runner.Runtime.Physics.Gravity);

        Component.Destroy(first.GameObject);
        runner.Step();
        // Destroying the owner clears the instance; otherwise the next arena would remove itself
        // as a copy.
        Assert.Null(mapSettings.Instance);
        var next = Arena("next", new Vector2(0f, -9.81f));
        Assert.Same(next, mapSettings.Instance);
    }

    [Fact]
    public void A_match_starts_from_the_standard_gravity_whatever_the_last_arena_left()
    {
        // The physics world outlives scenes: a gravity room that switched gravity off leaves it off.
        var match = new HeadlessMatch(players: 2, bots: 0, beforeLoad: runtime => runtime.Physics.Gravity = Vector2.Zero);
        match.Step();

        Assert.Equal(PhysicsWorld.StandardGravity, match.Runtime.Physics.Gravity);
        // No map is loaded yet, so the standard gravity comes from the match start and not from an
        // arena's settings.
        Assert.False(match.Manager.mapLoaded);
    }
}
