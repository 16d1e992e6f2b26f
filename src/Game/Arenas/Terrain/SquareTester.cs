/*
 * Start works out the cell's geometry once from gridScale and hands the mesh to the filter, while
 * Update reads the corner flags afresh each frame for the log. The two share no state: flipping a
 * flag changes the logged number but not the diamond.
 */
using System.Numerics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;

namespace Shatterbots.Game.Arenas.Terrain;

/// <summary>
/// One marching-squares cell for trying the method out: a diamond joining the midpoints of its sides, and
/// its corner configuration (top right 1, bottom right 2, bottom left 4, top left 8) in the log each frame.
/// </summary>
public sealed class SquareTester : Component
{
    public const string ConfigurationLogPrefix = "square configuration ";

    public MeshFilter? filter;
    public float gridScale;
    public bool topRightState;
    public bool botRightState;
    public bool botLeftState;

    /// <summary>The top-left corner.</summary>
    public bool topbotLeftState;

    public Vector2 topRight;
    public Vector2 bottomRight;
    public Vector2 bottomLeft;
    public Vector2 topLeft;
    public Vector2 centreTop;
    public Vector2 centreRight;
    public Vector2 centreBottom;
    public Vector2 centreLeft;

    /// <summary>
    /// Each corner adds its own power of two, so the 16 combinations give distinct values from 0 to
    /// 15; top right with bottom left gives 1 + 4 = 5.
    /// </summary>
    public int getConfiguration() =>
        (topRightState ? 1 : 0) + (botRightState ? 2 : 0) + (botLeftState ? 4 : 0) + (topbotLeftState ? 8 : 0);

    protected override void Start()
    {
        float g = gridScale;
        // Each corner is built from the one before, clockwise, so the order matters; a gridScale
        // of 2 gives (1, 1), (1, -1), (-1, -1), (-1, 1).
        topRight = new Vector2(g / 2f, g / 2f);
        bottomRight = topRight + new Vector2(0f, -g);
        bottomLeft = bottomRight + new Vector2(-g, 0f);
        topLeft = bottomLeft + new Vector2(0f, g);
        centreTop = topRight + new Vector2(-g / 2f, 0f);
        centreRight = bottomRight + new Vector2(0f, g / 2f);
        centreBottom = bottomLeft + new Vector2(g / 2f, 0f);
        centreLeft = topLeft + new Vector2(0f, -g / 2f);
        // Without a filter the points above are still set and Update still logs.
        if (!filter.Alive())
        {
            Log.Warning(ToString(), "no mesh holder; the cell is not drawn");
            return;
        }
        // Both triangles run clockwise and share the top-to-bottom diagonal, vertices 0 and 2.
        filter.Mesh = new Mesh
        {
            Vertices = [centreTop, centreRight, centreBottom, centreLeft],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
    }

    protected override void Update() => Log.Info(ToString(), ConfigurationLogPrefix + getConfiguration());
}
