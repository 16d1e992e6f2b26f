using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Arenas.City;

/// <summary>The outline drawn around a whole building; a broken cell takes it away, as it no longer fits.</summary>
public sealed class buildingOutlineRemove : Component
{
    public SpriteRenderer? sp;

    public void removeSp()
    {
        if (sp != null) sp.Enabled = false;
    }
}
