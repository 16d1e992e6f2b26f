/*
 * Checks how the match camera picks its position and orthographic size from the fighters it tracks
 * in rcCam. Each test builds its own HeadlessMatch, steps it and reads the camera back; some
 * change the tracked list, the weights or the screen between steps. The expected sizes are half
 * the framed box, with 8 added to its width and 6 to its height.
 */
using System.Numerics;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Tests.Match;

public class CameraTests
{
    // 1280 x 720: the frame box's width counts 9/16 against its height.
    [Theory]
    [InlineData(2, 0, 0f, 4.9f, (14f + 8f) * 9f / 16f / 2f)]    // side by side: the width decides
    [InlineData(4, 0, 0f, 12.45f, (15.1f + 6f) / 2f)]          // two rows: the height decides
    [InlineData(1, 1, -7f, 4.9f, cam.OneHumanSize)]     // the bot weighs nothing
    public void The_camera_frames_the_fighters_at_the_start(int players, int bots, float x, float y, float size)
    {
        var match = new HeadlessMatch(players, bots);
        match.Step();
        Assert.Equal(x, match.Camera.Transform.Position.X, 3);
        Assert.Equal(y, match.Camera.Transform.Position.Y, 3);
        // The position is checked after the first step, the size after this second one. For two
        // players the size is (14 + 8) * 9 / 16 / 2, about 6.19.
        match.Step();
        Assert.Equal(size, match.Camera.camera1!.OrthographicSize, 3);
    }

    [Fact]
    public void With_only_bots_left_the_camera_frames_every_fighter()
    {
        var match = new HeadlessMatch(players: 1, bots: 2);
        match.Step();
        var tracked = match.Camera.rcCam;
        // Entry 0 is the human, so two bots stay tracked.
        tracked.RemoveAt(0);
        match.Camera.updateCam();
        match.Step();
        Assert.True(match.Camera.onlyBot);
        // Bots at (7, 4.9) and (0, 15): centre between them, the height of the box decides.
        var centre = match.Camera.GetCenterPoint();
        Assert.Equal(3.5f, centre.X, 3);
        Assert.Equal(9.95f, centre.Y, 3);
        // The height gives 15 - 4.9 + 6 = 16.1, the width (7 + 8) * 9 / 16 = 8.44, so the height
        // wins.
        Assert.Equal((10.1f + 6f) / 2f, match.Camera.camTargetSize, 3);
    }

    [Fact]
    public void With_no_fighter_or_no_weight_the_camera_keeps_its_pose()
    {
        var match = new HeadlessMatch(players: 2, bots: 0);
        match.Step();
        var pose = match.Camera.Transform.Position;
        float size = match.Camera.camera1!.OrthographicSize;
        // With zero total weight a weighted mean would be 0 / 0, and NaN would spread into the
        // pose.
        foreach (var fighter in match.Camera.rcCam) fighter.setCoeff(0f);
        match.Step(10);
        Assert.Equal(pose, match.Camera.Transform.Position);
        match.Camera.rcCam.Clear();
        match.Camera.initCam();
        match.Step(10);
        Assert.Equal(pose, match.Camera.Transform.Position);
        Assert.Equal(size, match.Camera.camera1!.OrthographicSize);
        Assert.False(float.IsNaN(match.Camera.camZoom));
    }

    [Fact]
    public void A_zero_sized_screen_does_not_break_the_framing()
    {
        var match = new HeadlessMatch(players: 2, bots: 0);
        match.Runtime.Platform.Screen.SetSize(0, 0);
        match.Step(3);
        // IsFinite rejects both NaN and infinity, the two results a division by a zero side can
        // give.
        Assert.True(float.IsFinite(match.Camera.camera1!.OrthographicSize));
        Assert.True(float.IsFinite(match.Camera.Transform.Position.X));
    }
}
