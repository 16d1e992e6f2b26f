/*
 * Builds several renderers with mixed sorting orders and compares the platform's draw list, joined
 * into one string, before and after a round of changes. A lower sorting order draws earlier, and
 * ties fall back to creation order.
 */
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Tests.Rendering;

public sealed class DrawOrderTests
{
    [Fact]
    public void Renderers_draw_by_sorting_order_then_creation_order_and_only_while_enabled_and_active()
    {
        var runner = new HeadlessRunner();
        SpriteRenderer Make(string name, int order)
        {
            var sprite = new GameObject(name).AddComponent<SpriteRenderer>();
            sprite.SortingOrder = order;
            return sprite;
        }
        var front = Make("front", 10);
        var backA = Make("backA", -1);
        var middleA = Make("middleA", 0);
        var backB = Make("backB", -1);
        var middleB = Make("middleB", 0);
        var hidden = Make("hidden", 0);
        var line = new GameObject("line").AddComponent<LineRenderer>();
        hidden.GameObject.SetActive(false);

        string Order() => string.Join(" ", runner.Runtime.Platform.Rendering.Renderers.Select(r => r.Name));
        Assert.Equal("backA backB middleA middleB line front", Order());

        // Toggling must not move this one behind its equals.
        middleA.Enabled = false;
        middleA.Enabled = true;
        front.SortingOrder = -5;
        hidden.GameObject.SetActive(true);
        Component.Destroy(backB.GameObject);
        runner.Step();
        // "hidden" comes before "line" although it was activated last, because it was created
        // earlier; "front" now leads with -5.
        Assert.Equal("front backA middleA middleB hidden line", Order());
    }
}
