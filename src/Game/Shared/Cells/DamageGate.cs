using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Shared.Cells;

/// <summary>
/// Keeps one blow from breaking a row of cells: closed for a while after a break, reopened by a timed
/// call to the owner's method <paramref name="reopen"/>, which calls <see cref="Open"/>.
/// </summary>
public sealed class DamageGate(Component owner, string reopen, float closedFor)
{
    public bool Closed { get; set; }

    public void Close()
    {
        Closed = true;
        owner.Invoke(reopen, closedFor);
    }

    public void Open() => Closed = false;
}
