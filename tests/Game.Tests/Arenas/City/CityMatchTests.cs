/*
 * Runs a real match start to show that a robot's landing throws a car beneath it and leaves one
 * further off alone.
 */
using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas.City;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Tests.Arenas.City;

public class CityMatchTests
{
    [Fact]
    public void A_robot_dropping_onto_the_street_at_the_start_throws_the_cars_under_it_and_misses_the_others()
    {
        var match = new HeadlessMatch(players: 2, bots: 0);
        match.StepSeconds(0.5f);
        var (under, away) = match.Runtime.Build(() => (CarTemplate.Place(null, -7f), CarTemplate.Place(null, 0f)));
        // Both cars stand still while the robots come down, so the one at -7 is still there to be
        // hit.
        under.vel = away.vel = Vector2.Zero;
        match.StepSeconds(3f);

        Assert.True(under.delay, $"not thrown: {under.state} at {under.Transform.Position}");
        Assert.Equal(CityObjectState.advancing, away.state);
        // Ten more seconds let the thrown car come down onto the street.
        match.StepSeconds(10f);
        Assert.NotEqual(CityObjectState.advancing, under.state);
        Assert.InRange(under.Transform.Position.Y, ArenaRoom.GroundTop - 0.001f, ArenaRoom.GroundTop + CityArt.StandHeight);
    }
}
