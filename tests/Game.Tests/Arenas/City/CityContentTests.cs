/*
 * Places the city's cars, figure, tree, helicopter and street elements with their own templates
 * and lets them run as in play. The first test has two halves on one street: twenty quiet seconds,
 * then a hard knock for each thing and twenty seconds to come to rest. The second takes a car's
 * looks away and watches its sprite and the log. Each test opens its log capture before anything
 * is placed, so that lines written while placing are caught too.
 */
using System.Numerics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas.City;
using Shatterbots.Game.Content;

namespace Shatterbots.Game.Tests.Arenas.City;

/// <summary>The city's templates on a street, as an arena places them.</summary>
[Collection(LogCollection.Name)]
public class CityContentTests
{
    [Fact]
    public void Every_city_thing_stands_on_the_street_goes_about_and_after_a_hard_knock_comes_to_rest_on_it()
    {
        using var log = new LogCapture();
        var (runner, _, root) = CityRig.Street(seed: 3);
        var standing = new List<PushableCityObject>
        {
            CarTemplate.Place(root, -6f, 0f), CarTemplate.Place(root, 6f, 0f), StreetFigureTemplate.Place(root, 0f, 0f),
            TreeTemplate.Place(root, 3f, 0f),
        };
        var heli = HelicopterTemplate.Place(root, new Vector2(0f, 4.6f), hover: 4f);
        var elements = StreetElementTemplates.Furniture.Append(StreetElementTemplates.Walker)
            .Select(t => StreetElementTemplates.Place(t, root, 0f)).ToList();
        runner.StepSeconds(20f);

        // A car is a miniature under giant robots: 0.8 units long.
        Assert.Equal(0.8f, standing[0].sp!.Sprite!.Size.X, 3);
        Assert.All(standing, s => Assert.Equal(CityArt.StandHeight, s.Transform.Position.Y, 3));
        // The list's order counts here: the first three are the two cars and the figure, and the
        // tree is left out.
        Assert.All(standing.Take(3), s => Assert.True(MathF.Abs(s.Transform.Position.X) > 0.5f || s.vel.X != 0f));
        Assert.All(elements, e => Assert.Equal(0f, e.Transform.Position.Y, 3));
        // It sinks to where its probe reaches the street and holds about there.
        Assert.InRange(heli.Transform.Position.Y, 3.9f, 4f);
        // The quiet half must log nothing at all; lines from the knocks come after this check.
        Assert.Empty(log.Lines);

        var knocked = standing.Cast<CITY_CLASS>().Append(heli).ToList();
        // These are pushed by a direct call, while the elements below are knocked by a body
        // touching their triggers.
        foreach (var thing in knocked) thing.pushed(new Vector2(2f, -9f), 0f);
        var knocker = CityRig.Knocker(new Vector2(0f, 500f), new Vector2(1f, -4f));
        // One knocker serves for all: Touch takes it away after each step and gives it back its
        // velocity.
        foreach (var e in elements) CityRig.Touch(runner, knocker, e.Transform.Position + new Vector2(0f, 0.15f));
        Assert.All(elements, e => Assert.True(e.crash));
        runner.StepSeconds(20f);
        // Landed on the street, not in it.
        Assert.All(elements.Where(e => e.GameObject.ActiveSelf), e => Assert.Equal(0f, e.Transform.Position.Y));
        Assert.All(standing.Append(heli), s =>
        {
            Assert.Equal(CityObjectState.death, s.state);
            Assert.False(s.Enabled);
            Assert.InRange(s.Transform.Position.Y, -0.001f, CityArt.StandHeight);
        });
        Assert.True(heli.sfxFume!.ActiveSelf);
    }

    [Fact]
    public void A_car_with_no_looks_keeps_its_sprite_and_says_so_once()
    {
        using var log = new LogCapture();
        var (runner, _, root) = CityRig.Street();
        var car = runner.Runtime.Build(() =>
        {
            // The looks are emptied in the same Build call that places the car, before any step
            // has run.
            var c = CarTemplate.Place(root, 0f, 0f);
            c.apparence = [];
            return c;
        });
        var sprite = car.sp!.Sprite;
        runner.StepSeconds(45f);
        Assert.Same(sprite, car.sp.Sprite);
        // Exactly one line may match, so a message repeated during the 45 seconds fails just as a
        // missing one does.
        Assert.Single(log.Lines, l => l.Contains("no looks"));
    }
}
