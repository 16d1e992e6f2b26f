/*
 * Gives a turret, a gravity room and a volcano content they cannot work with, and checks that each
 * logs a single line and does no harm. The rigs come from HazardRig, GravityRoomTests and
 * VolcanoTests, with only the faulty values changed. Each test steps long enough for a working
 * hazard to have acted, so that silence means something.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas;

namespace Shatterbots.Game.Tests.Arenas;

/// <summary>Hazards whose content could never end a phase say so once and stay harmless.</summary>
[Collection(LogCollection.Name)]
public class HazardFaultTests
{
    /// <summary>
    /// The first two rows never fill, since the charge stays put or falls. The third starts full
    /// and never drains. The last would fill in 8 steps and then keep rising, so it must be refused
    /// even though it starts by charging.
    /// </summary>
    [Theory]
    [InlineData(0f, -0.25f, true)]
    [InlineData(-0.1f, -0.25f, true)]
    [InlineData(0.125f, 0f, false)]
    [InlineData(0.125f, 0.1f, true)]
    public void A_turret_whose_charge_would_never_fill_or_drain_never_fires(float chargeInc, float chargeDec, bool charging)
    {
        using var log = new LogCapture();
        var runner = HazardRig.World();
        var laser = HazardRig.Turret(tune: l =>
        {
            l.chargeInc = chargeInc;
            l.chargeDec = chargeDec;
            l.stateCharge = charging;
            l.chargeLaser = charging ? 0f : 1f;
        });
        var fighter = HazardRig.Target(new Vector2(0f, -3f));
        bool beamSeen = false;
        // With its normal values the turret fills in 8 steps and drains in 4, so 200 steps would
        // show many shots.
        for (int step = 0; step < 200; step++)
        {
            runner.Step();
            beamSeen |= laser.laserLine!.IsVisible;
        }

        Assert.Single(log.Lines, l => l.Contains(nameof(SpaceLaser)));
        Assert.False(beamSeen);
        Assert.False(laser.explosion!.ActiveSelf);
        // The target hangs in the line of fire in a weightless world, so any speed would have come
        // from a push.
        Assert.Equal(Vector2.Zero, fighter.Velocity);
    }

    [Fact]
    public void A_gravity_room_with_too_few_colours_still_switches_but_keeps_its_colours()
    {
        using var log = new LogCapture();
        var runner = HazardRig.World();
        // Four colours cover the signs but not the outline. The signs are expected to stay white
        // too, so a short list turns off all the colouring and not just the missing part.
        var room = GravityRoomTests.Room(colours: 4);
        runner.Step();
        bool start = room.gravity, switched = false;
        // The loop has to outlast the first stretch, which GravityRoomTests limits to about 8
        // seconds.
        for (int frame = 0; frame < 410; frame++)
        {
            runner.Step();
            switched |= room.gravity != start;
        }

        Assert.True(switched);
        Assert.Single(log.Lines, l => l.Contains(nameof(gravityRoom)));
        Assert.Equal(Color.White, room.bg!.EndColor);
        Assert.All(room.gravitySign, sign => Assert.Equal(Color.White, sign.Color));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_volcano_without_blocks_says_so_once_and_does_nothing(bool emptyList)
    {
        using var log = new LogCapture();
        var runner = HazardRig.World();
        var volcano = VolcanoTests.Volcano(emptyList ? [] : null);
        runner.StepSeconds(20f);

        Assert.Single(log.Lines, l => l.Contains(nameof(volcanoCont)));
        Assert.False(volcano.Enabled);
        // Being disabled and having no call pending are separate states, so both are checked.
        Assert.False(volcano.IsInvoking());
    }
}
