/*
 * Checks how a camera converts between screen pixels and world units, and which camera counts as
 * the main one. Screen points start at the lower left, and the orthographic size is half the
 * height of the view in world units. The tests need a headless runner before the first game
 * object, since cameras join the current runtime.
 */
using System.Numerics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Tests.Rendering;

public sealed class CameraTests
{
    [Theory]
    [InlineData(1280, 720, 5f, 0f, 0f)]
    [InlineData(1920, 1080, 11.69f, 3.5f, -2f)]
    [InlineData(800, 450, 0.5f, -100f, 40f)]
    public void Screen_and_world_points_round_trip_and_the_view_spans_twice_the_size(int width, int height, float size, float x, float y)
    {
        var runner = new HeadlessRunner();
        runner.Runtime.Platform.Screen.SetSize(width, height);
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.OrthographicSize = size;
        camera.Transform.Position = new Vector2(x, y);

        Assert.Equal(new Vector2(x, y), camera.ScreenToWorldPoint(new Vector2(width, height) / 2));
        var top = camera.ScreenToWorldPoint(new Vector2(0f, height));
        var bottom = camera.ScreenToWorldPoint(Vector2.Zero);
        Assert.Equal(2f * size, top.Y - bottom.Y, 3);
        // Half the view's width is the size times the aspect ratio: size 5 at 1280 by 720 gives
        // about 8.89, so the left edge is at x - 8.89.
        Assert.Equal(x - size * width / height, bottom.X, 3);

        var world = new Vector2(x + 1.25f, y - 0.75f);
        var back = camera.ScreenToWorldPoint(camera.WorldToScreenPoint(world));
        Assert.Equal(world.X, back.X, 3);
        Assert.Equal(world.Y, back.Y, 3);
        Assert.Same(camera, Camera.main);
    }

    [Fact]
    public void The_main_camera_is_the_first_enabled_one_in_creation_order()
    {
        // The runner is not used again, but creating it provides the runtime that the objects and
        // Camera.main work with.
        _ = new HeadlessRunner();
        var first = new GameObject("first").AddComponent<Camera>();
        var second = new GameObject("second").AddComponent<Camera>();
        first.Enabled = false;
        Assert.Same(second, Camera.main);
        // Switching back on does not send a camera to the end of the queue.
        first.Enabled = true;
        Assert.Same(first, Camera.main);
        first.GameObject.SetActive(false);
        second.Enabled = false;
        Assert.Null(Camera.main);
    }
}
