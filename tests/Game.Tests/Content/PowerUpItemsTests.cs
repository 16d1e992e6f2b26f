/*
 * Checks that each weapon kind has a well-formed icon and a pickup item built from it, and that
 * the item layer collides with robot layers alone. The first test installs the game content and
 * then instantiates one item for each kind, and the second reads only the layer tables.
 */
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Content;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Tests.Weapons;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Items;

namespace Shatterbots.Game.Tests.Content;

public class PowerUpItemsTests
{
    [Fact]
    public void Every_kind_has_an_item_with_its_picture_on_the_items_layer_its_trigger_shut()
    {
        var runtime = new HeadlessRunner().Runtime;
        GameContent.Install(runtime);
        Assert.Equal(WeaponKinds.All.Length, WeaponIcons.All.Length);
        foreach (var kind in WeaponKinds.All)
        {
            var picture = WeaponIcons.Of(kind);
            // Rows are compared with the first one, so a picture must be a full rectangle. A dot
            // is an empty cell, and any other character must have a colour in the palette.
            Assert.All(picture, row => Assert.Equal(picture[0].Length, row.Length));
            Assert.All(string.Concat(picture), c => Assert.True(c == '.' || WeaponIcons.Palette.ContainsKey(c), $"{kind}: '{c}'"));

            var item = runtime.Instantiate(PowerUpItems.Make(kind, Stick.Template), default).GetComponent<Item>()!;
            Assert.Equal(GameLayers.itemLayer, item.GameObject.Layer);
            // The collider is a trigger but starts disabled, so a new item touches nothing until
            // it is enabled.
            Assert.False(item.cl!.Enabled);
            Assert.True(item.cl.IsTrigger);
            // The rim, the bubble and the picture's boxes, each box one or more cells of a colour.
            Assert.InRange(item.sp.Length, 3, 2 + string.Concat(picture).Count(c => c != '.'));
        }
    }

    [Fact]
    public void Items_meet_the_four_robot_layers_and_nothing_else()
    {
        foreach (var (layer, _) in GameLayers.Names)
            Assert.Equal(PlayerLayerMask.IsRobotLayer(layer), LayerTable.Collides(GameLayers.itemLayer, layer));
        // Makes sure the loop above also covered the item layer paired with itself.
        Assert.Contains((GameLayers.itemLayer, "Items"), GameLayers.Names);
    }
}
