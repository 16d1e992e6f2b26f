namespace Shatterbots.Engine.Scene;

/// <summary>
/// A runtime's FixedUpdate, Update and LateUpdate lists. A component is listed on the hooks its type has from
/// the moment it is both started and enabled on an active object; it leaves when it is disabled, deactivated
/// or destroyed, at the next sweep, which runs before a walk and never during one.
/// </summary>
internal sealed class LoopHooks
{
    private static readonly Predicate<Component> Left = c =>
    {
        if (IsMember(c)) return false;
        c.Listed = false;
        return true;
    };

    private bool _leavers;

    public HookList FixedUpdate { get; } = new();
    public HookList Update { get; } = new();
    public HookList LateUpdate { get; } = new();

    /// <summary>Called whenever a component starts, is enabled or is disabled.</summary>
    public void Refresh(Component c)
    {
        var info = c.Info;
        if (!info.HasLoopHook) return;
        if (!IsMember(c))
        {
            if (c.Listed) _leavers = true;
            return;
        }
        if (c.Listed) return;
        c.Listed = true;
        if (info.HasFixedUpdate) FixedUpdate.Join(c);
        if (info.HasUpdate) Update.Join(c);
        if (info.HasLateUpdate) LateUpdate.Join(c);
    }

    /// <summary>Takes out every component that left since the last sweep, from all three lists at once.</summary>
    public void Sweep()
    {
        if (!_leavers) return;
        _leavers = false;
        FixedUpdate.RemoveWhere(Left);
        Update.RemoveWhere(Left);
        LateUpdate.RemoveWhere(Left);
    }

    private static bool IsMember(Component c) => c.Started && c.EnabledCalled;
}
