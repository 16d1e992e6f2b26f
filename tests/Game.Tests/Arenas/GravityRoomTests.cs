/*
 * Checks how long the gravity room holds each state and that its signs and outline match the
 * gravity in force. Room builds a room with recognisable colours and sprites, and is also used by
 * HazardFaultTests. Stretches steps the world and turns the changes of physics gravity into a list
 * of timed periods. Room builds through Runtime.Current, so a world must exist before it is
 * called.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Arenas;

namespace Shatterbots.Game.Tests.Arenas;

public class GravityRoomTests
{
    /// <summary>
    /// The index gives the role: 2 and 3 colour the signs with gravity on and off, 4 and 5 the
    /// outline. The tests expect neither of the two blacks to show.
    /// </summary>
    private static readonly Color[] Colours =
        [Color.Black, Color.Black, Color.Red, Color.Blue, Color.Yellow, Color.Green];

    /// <summary>
    /// A smaller count cuts entries from the end, so 4 leaves out both outline colours.
    /// </summary>
    public static gravityRoom Room(int colours = 6) => Runtime.Current.Build(() =>
    {
        var go = new GameObject("gravityRoom");
        var room = go.AddComponent<gravityRoom>();
        room.gravityCol = Colours[..colours];
        room.gravitySp = Sprite.Circle;
        room.noGravitySp = Sprite.Triangle;
        room.gravitySign = [new GameObject("sign1").AddComponent<SpriteRenderer>(), new GameObject("sign2").AddComponent<SpriteRenderer>()];
        room.bg = new GameObject("outline").AddComponent<LineRenderer>();
        return room;
    });

    /// <summary>Each stretch of one gravity state, in seconds, with the state; the last, unfinished stretch is left out.</summary>
    private static List<(bool On, float Seconds)> Stretches(HeadlessRunner runner, float seconds)
    {
        var stretches = new List<(bool, float)>();
        bool on = runner.Runtime.Physics.Gravity != Vector2.Zero;
        int frames = 0;
        for (int f = 0; f < seconds / runner.FrameDelta; f++)
        {
            runner.Step();
            frames++;
            bool now = runner.Runtime.Physics.Gravity != Vector2.Zero;
            if (now == on) continue;
            // The frame on which the change is seen counts toward the stretch that ends. The
            // bounds in the test leave 0.02 s of slack.
            stretches.Add((on, frames * runner.FrameDelta));
            on = now;
            frames = 0;
        }
        return stretches;
    }

    [Fact]
    public void Gravity_stays_on_three_to_fifteen_seconds_and_off_three_to_eight_and_the_room_shows_it()
    {
        var runner = HazardRig.World(seed: 3);
        var room = Room();
        runner.Step();
        var stretches = Stretches(runner, 200f);

        // The first stretch must keep to the shorter range whichever state the room starts in, so
        // it is checked apart from the rest.
        Assert.InRange(stretches[0].Seconds, 2.98f, 8.02f);
        foreach (var (on, seconds) in stretches.Skip(1))
            Assert.InRange(seconds, 2.98f, on ? 15.02f : 8.02f);
        // An on stretch above 8.1 s shows that the on time really draws from a wider range than
        // the off time.
        Assert.Contains(stretches, s => s.On && s.Seconds > 8.1f);
        Assert.Contains(stretches, s => !s.On);

        bool onNow = room.gravity;
        Assert.Equal(onNow ? gravityRoom.OnGravity : Vector2.Zero, runner.Runtime.Physics.Gravity);
        Assert.Equal(onNow ? Color.Yellow : Color.Green, room.bg!.EndColor);
        Assert.All(room.gravitySign, sign =>
        {
            Assert.Same(onNow ? Sprite.Circle : Sprite.Triangle, sign.Sprite);
            Assert.Equal(onNow ? Color.Red : Color.Blue, sign.Color);
        });
    }
}
