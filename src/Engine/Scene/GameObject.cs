/*
 * Holds a scene object's components and turns changes of activity into their lifecycle calls.
 * Birth, SetActive and a new parent lead to RefreshActive, which recomputes whether the object is
 * active, wakes and enables or disables its components, then repeats this for its children.
 * AddComponent and a component's own enable switch join the same path through Wake and
 * EnableComponent, which keep the order Awake, OnEnable, then a queued Start. Component hooks
 * called from here run through Guard, so one that throws is reported and the rest still run.
 */
namespace Shatterbots.Engine.Scene;

/// <summary>
/// A scene object: name, tag, layer 0-31, active flag, a transform and ordered components.
/// Created objects join the current runtime at once; objects made inside a template builder wake
/// when the builder returns.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private int _layer;
    /// <summary>
    /// Counts attached components whose Info.ListensToPose is set, so OnPoseChanged can return at
    /// once when it is zero. AddComponent and RemoveComponent must keep it in step with the list.
    /// </summary>
    private int _poseListeners;
    /// <summary>
    /// Union of the attached components' hook flags. A destroyed component still counts until
    /// RemoveComponent runs, so a set bit means "perhaps" and Handles checks further.
    /// </summary>
    private ContactHooks _contactHooks;

    public GameObject(string name = "GameObject")
    {
        Name = name;
        Transform = new Transform(this);
        Runtime = Runtime.Current;
        // Must come last: outside a build, Register calls Birth at once, and RefreshActive then
        // reads Transform.
        Runtime.Register(this);
    }

    public string Name { get; set; }

    /// <summary>One string constant per role; "Untagged" by default.</summary>
    public string Tag { get; set; } = Tags.Untagged;

    public Transform Transform { get; }

    internal Runtime Runtime { get; }

    /// <summary>True from the moment Destroy is called, before the object is removed at the next safe point.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>False while its template builder is still running.</summary>
    internal bool Born { get; set; }

    internal bool SurvivesSceneLoad { get; set; }

    /// <summary>
    /// Register hands these out in rising order, and HookList sorts by them first, so older objects
    /// run earlier.
    /// </summary>
    internal long CreationIndex { get; set; }

    internal List<Component> ComponentList => _components;

    public IReadOnlyList<Component> Components => _components;

    public int Layer
    {
        get => _layer;
        set
        {
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), value, "Layers are 0 to 31.");
            if (_layer == value) return;
            _layer = value;
            for (int i = 0; i < _components.Count; i++) Guard(_components[i], c => c.OnLayerChanged(), "OnLayerChanged");
        }
    }

    public bool ActiveSelf => _activeSelf;

    /// <summary>
    /// Cached by RefreshActive, its only writer. Code that changes one of the inputs must call
    /// RefreshActive, or this goes stale.
    /// </summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        RefreshActive();
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        _components.Add(component);
        if (component.Info.ListensToPose) _poseListeners++;
        _contactHooks |= component.Info.ContactHooks;
        // On an active object Awake and OnEnable run before this method returns, so values the
        // caller sets afterwards come too late for them. On an inactive or unborn one they wait
        // for RefreshActive.
        if (ActiveInHierarchy)
        {
            Wake(component);
            if (component.Enabled) EnableComponent(component);
        }
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        // A destroyed component stays in the list until the runtime's next safe point, so it has
        // to be skipped here.
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T found && !_components[i].IsDestroyed) return found;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        // Appends without clearing, which lets GetComponentsInChildren gather a whole subtree into
        // one list.
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T found && !_components[i].IsDestroyed) results.Add(found);
    }

    /// <summary>The first match on this object or the nearest ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The first match on this object or its descendants, depth first in hierarchy order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search of its whole branch, since its descendants are
        // inactive too.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        var children = Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(results, includeInactive);
        return results.ToArray();
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        var children = Transform.ChildList;
        for (int i = 0; i < children.Count; i++) children[i].GameObject.GetComponentsInChildren(results, includeInactive);
    }

    public override string ToString() => Name;

    internal void Birth()
    {
        Born = true;
        RefreshActive();
    }

    internal void OnParentChanged()
    {
        // Activity is settled first, so OnParentChanged handlers see the state that the new parent
        // gives.
        RefreshActive();
        NotifyParentChanged();
    }

    internal void OnPoseChanged(Transform source)
    {
        if (_poseListeners == 0) return;
        for (int i = 0; i < _components.Count; i++)
            if (_components[i].Info.ListensToPose) Guard(_components[i], c => c.OnTransformChanged(), "OnTransformChanged");
    }

    internal void OnComponentEnabledChanged(Component component)
    {
        if (!ActiveInHierarchy || component.IsDestroyed) return;
        if (component.Enabled) EnableComponent(component);
        else DisableComponent(component);
    }

    internal void RemoveComponent(Component component)
    {
        _components.Remove(component);
        if (component.Info.ListensToPose) _poseListeners--;
        _contactHooks = ContactHooks.None;
        // Rebuilt rather than subtracted, because another component may share a flag: with two
        // CollisionEnter listeners, removing one must leave the bit set.
        for (int i = 0; i < _components.Count; i++) _contactHooks |= _components[i].Info.ContactHooks;
    }

    /// <summary>True when the object is active and one of its live components overrides the hook.</summary>
    internal bool Handles(ContactHooks hook)
    {
        if (!MayHandle(hook) || !ActiveInHierarchy || IsDestroyed) return false;
        for (int i = 0; i < _components.Count; i++)
            if (!_components[i].IsDestroyed && (_components[i].Info.ContactHooks & hook) != 0) return true;
        return false;
    }

    /// <summary>False when no component here overrides the hook, so contact delivery can pass the object by.</summary>
    internal bool MayHandle(ContactHooks hook) => (_contactHooks & hook) != 0;

    internal void DisableComponent(Component component)
    {
        // Only a component that was enabled gets OnDisable. There is no IsDestroyed check, so one
        // being torn down still receives it.
        if (!component.EnabledCalled) return;
        // Cleared before Refresh, which reads it to decide loop membership, and before the
        // handler, so a nested call returns early.
        component.EnabledCalled = false;
        Runtime.Loop.Refresh(component);
        Guard(component, c => c.CallOnDisable(), "OnDisable");
    }

    internal void RefreshActive()
    {
        // A root has no parent and counts as having an active one. With a switched-off parent the
        // result is false even if _activeSelf is true, and the object comes back when the parent
        // does.
        bool active = Born && !IsDestroyedRemoved && _activeSelf && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);
        // An unchanged result stops the walk here, as the children depend on this object only
        // through that value.
        if (active == ActiveInHierarchy) return;
        ActiveInHierarchy = active;
        if (active)
        {
            for (int i = 0; i < _components.Count; i++)
            {
                var c = _components[i];
                Wake(c);
                // Activity is read again because Awake may have switched the object off.
                if (c.Enabled && ActiveInHierarchy) EnableComponent(c);
            }
        }
        else
        {
            for (int i = 0; i < _components.Count; i++) DisableComponent(_components[i]);
        }
        if (Transform.ChildCount == 0) return;
        // Activation handlers may re-parent: walk a copy.
        var children = Runtime.TransformLists.Copy(Transform.ChildList);
        // Each child works from its present parent, so one moved away by a handler still gets the
        // right answer.
        foreach (var child in children) child.GameObject.RefreshActive();
        Runtime.TransformLists.Return(children);
    }

    /// <summary>Set when the runtime tears the object down, so nothing can wake it again.</summary>
    internal bool IsDestroyedRemoved { get; set; }

    private void NotifyParentChanged()
    {
        for (int i = 0; i < _components.Count; i++) Guard(_components[i], c => c.OnParentChanged(), "OnParentChanged");
        var children = Transform.ChildList;
        for (int i = 0; i < children.Count; i++) children[i].GameObject.NotifyParentChanged();
    }

    private void Wake(Component component)
    {
        if (component.Awoken || component.IsDestroyed) return;
        // Set before the call, so Awake runs at most once, even if it throws or re-enters.
        component.Awoken = true;
        Guard(component, c => c.CallAwake(), "Awake");
    }

    private void EnableComponent(Component component)
    {
        if (component.EnabledCalled || component.IsDestroyed || !component.Awoken) return;
        component.EnabledCalled = true;
        Runtime.Loop.Refresh(component);
        Guard(component, c => c.CallOnEnable(), "OnEnable");
        // OnEnable may have disabled the component again. EnabledCalled is then false and no Start
        // is queued; the next enable queues it.
        if (!component.Started && !component.StartQueued && component.EnabledCalled) Runtime.QueueStart(component);
    }

    internal static void Guard(Component component, Action<Component> handler, string hook)
    {
        try { handler(component); }
        catch (Exception e) { Runtime.ReportFault(component, hook, e); }
    }
}
