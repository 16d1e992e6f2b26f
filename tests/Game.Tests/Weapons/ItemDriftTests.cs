/*
 * Checks how a pick-up item moves through the arena: steady drift, turning back at the edges of
 * the item area, sinking under gravity and pulsing in size. Items are dropped into a quiet match
 * whose gravity each test can choose. Some tests set a direction and call bounceInArea once to see
 * the rule by itself; others step the match and check that the rules together keep items inside.
 */
using System.Numerics;
using Shatterbots.Game.Arenas;
using Shatterbots.Game.Match;
using Shatterbots.Game.Weapons.Items;

namespace Shatterbots.Game.Tests.Weapons;

public class ItemDriftTests
{
    /// <summary>A quiet match with the arena in place, under the given world gravity from here on.</summary>
    private static HeadlessMatch Arena(float gravityY = -9.81f)
    {
        var match = ItemRig.Quiet();
        match.Runtime.Physics.Gravity = new Vector2(0f, gravityY);
        return match;
    }

    /// <summary>
    /// Read from the arena that is current, so it is only valid after Arena has built the match.
    /// </summary>
    private static mapSettings Area => mapSettings.Instance!;

    [Fact]
    public void An_item_drifts_at_its_speed_once_its_trigger_opens()
    {
        var match = Arena();
        var item = ItemRig.Drop(match, new Vector2(0f, 14f));
        match.Step();
        // The item settles whether it sinks during its first step, so the flag is cleared after
        // that step; a sinking item would not keep a constant speed.
        item.gravity = false;
        match.StepSeconds(Item.PickupDelay + 0.05f);
        Assert.True(item.cl!.Enabled);
        Assert.Equal(1f, item.dir.Length(), 3);

        var start = item.Transform.Position;
        match.StepSeconds(1f);
        Assert.Equal(item.speed, Vector2.Distance(start, item.Transform.Position), 1);
    }

    /// <summary>
    /// Columns are the place as fractions of the area, the direction before, and the direction
    /// expected after one call.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0.5f, -1f, 0f, 1f, 0f)]     // out on the left heading further out: turns back
    [InlineData(-1f, 0.5f, 1f, 0f, 1f, 0f)]      // out on the left already heading back: keeps on
    [InlineData(2f, 0.5f, 1f, 0f, -1f, 0f)]
    [InlineData(2f, 0.5f, -1f, 0f, -1f, 0f)]
    [InlineData(0.5f, 2f, 0f, 1f, 0f, -1f)]      // above, heading up
    [InlineData(0.5f, 2f, 0f, -1f, 0f, -1f)]
    [InlineData(0.5f, 0.5f, 0.6f, -0.8f, 0.6f, -0.8f)]
    public void Out_of_the_item_area_an_item_turns_back_only_while_heading_out(float u, float v, float dx, float dy, float expectX, float expectY)
    {
        var match = Arena();
        var item = ItemRig.Drop(match, At(u, v));
        item.dir = new Vector2(dx, dy);
        item.bounceInArea();
        Assert.Equal(new Vector2(expectX, expectY), item.dir);
    }

    [Fact]
    public void Below_the_item_area_a_sinking_item_bounces_up_losing_at_most_a_tenth()
    {
        var match = Arena();
        // Any negative fraction lands one unit below the edge, so the exact -0.05 does not matter.
        var item = ItemRig.Drop(match, At(0.5f, -0.05f));
        item.dir = new Vector2(0f, -1f);
        item.bounceInArea();
        Assert.InRange(item.dir.Y, 0.9f, 1f);
        float up = item.dir.Y;
        // Still below the area but now heading up, so a second call must leave it alone; otherwise
        // an item would lose speed on every step until it was back inside.
        item.bounceInArea();
        Assert.Equal(up, item.dir.Y);
    }

    /// <summary>A point of the item area in fractions of its size; outside 0 to 1 it lies a unit past the edge.</summary>
    private static Vector2 At(float u, float v)
    {
        var min = Area.minAreaItem;
        var max = Area.maxAreaItem;
        // On an edge pair of -8 and 8, 0.25 gives -8 + 16 * 0.25 = -4, while 2 gives 9 and -1
        // gives -9.
        static float Along(float t, float lo, float hi) => t < 0f ? lo - 1f : t > 1f ? hi + 1f : lo + (hi - lo) * t;
        return new Vector2(Along(u, min.X, max.X), Along(v, min.Y, max.Y));
    }

    [Theory]
    [InlineData(-9.81f, true)]
    [InlineData(-5f, true)]
    [InlineData(-4.99f, false)]
    [InlineData(0f, false)]
    public void About_half_the_items_sink_and_only_under_a_pull_of_five_or_more(float gravityY, bool some)
    {
        const int Items = 40;
        var match = Arena(gravityY);
        var items = Enumerable.Range(0, Items).Select(i => ItemRig.Drop(match, At(i / (float)Items, 0.6f))).ToArray();
        match.Step();

        int sinking = items.Count(i => i.gravity);
        // Sinking is drawn by chance for each item, so the count is held to a wide band of 12 to
        // 28 out of 40.
        if (some) Assert.InRange(sinking, Items * 3 / 10, Items * 7 / 10);
        else Assert.Equal(0, sinking);

        var sinker = items.FirstOrDefault(i => i.gravity);
        if (sinker == null) return;
        float y = sinker.dir.Y;
        match.Step(5);
        // Sinking takes a fixed amount off the vertical direction each step, so five steps take
        // off five times SinkPerStep.
        Assert.Equal(y - 5 * Item.SinkPerStep, sinker.dir.Y, 4);
    }

    [Fact]
    public void Drifting_and_sinking_items_stay_in_the_item_area()
    {
        var match = Arena();
        // Spreads the items over the middles of a grid of four columns and three rows: item 5 is
        // in column 1 and row 1, at (0.375, 0.5).
        var items = Enumerable.Range(0, 12).Select(i => ItemRig.Drop(match, At((i % 4 + 0.5f) / 4f, (i / 4 + 0.5f) / 3f))).ToArray();
        // A step's travel plus the sink the bounce must first undo.
        const float Margin = 0.2f;
        for (int step = 0; step < 1500; step++)
        {
            match.Step();
            foreach (var item in items)
            {
                var p = item.Transform.Position;
                Assert.InRange(p.X, Area.minAreaItem.X - Margin, Area.maxAreaItem.X + Margin);
                Assert.InRange(p.Y, Area.minAreaItem.Y - Margin, Area.maxAreaItem.Y + Margin);
            }
        }
        // Makes sure at least one item sank, or the run would only have tested drifting.
        Assert.Contains(items, i => i.gravity);
    }

    [Fact]
    public void An_item_pulses_between_its_size_and_a_fifth_larger()
    {
        var match = Arena();
        var item = ItemRig.Drop(match, new Vector2(0f, 14f));
        Assert.Equal(item.Transform.LocalScale.X * Item.PulseReach, item.sizeReach, 4);
        float smallest = float.MaxValue, largest = 0f;
        for (int step = 0; step < 100; step++)
        {
            match.Step();
            float x = item.Transform.LocalScale.X;
            (smallest, largest) = (MathF.Min(smallest, x), MathF.Max(largest, x));
            Assert.Equal(x, item.Transform.LocalScale.Y, 4);
        }
        // The pulse turns round only after passing a limit, so each bound leaves room for one step
        // beyond it: one shrink below the base size and one growth above the reach.
        Assert.InRange(smallest, item.baseSize * Item.PulseShrink, item.baseSize);
        Assert.InRange(largest, item.sizeReach, item.sizeReach * Item.PulseGrowth);
    }
}
