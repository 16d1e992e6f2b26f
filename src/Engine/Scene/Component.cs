using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Scene;

/// <summary>
/// A behaviour on a scene object. The runtime calls the lifecycle hooks a subclass overrides:
/// Awake at first activation (even when disabled), OnEnable/OnDisable on enable and activation changes,
/// Start once before the first update or physics step, then Update, FixedUpdate and LateUpdate while
/// enabled and active. Contact and joint-break hooks reach the components of an active object that override them.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    internal ComponentTypeInfo Info { get; private set; } = null!;
    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool StartQueued { get; set; }
    internal bool EnabledCalled { get; set; }

    /// <summary>When it was added, among all components of its runtime: orders the components of one object.</summary>
    internal long AddOrder { get; private set; }

    /// <summary>On the runtime's loop hook lists (possibly waiting to be swept out).</summary>
    internal bool Listed { get; set; }

    public GameObject GameObject { get; private set; } = null!;

    public Transform Transform => GameObject.Transform;

    public string Name => GameObject.Name;

    public string Tag => GameObject.Tag;

    public bool CompareTag(string tag) => GameObject.Tag == tag;

    /// <summary>True once Destroy was called on this component or its object, even before removal.</summary>
    public bool IsDestroyed { get; internal set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            GameObject.OnComponentEnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    internal void Attach(GameObject owner)
    {
        GameObject = owner;
        Info = ComponentTypeInfo.Of(GetType());
        AddOrder = owner.Runtime.NextComponentOrder();
    }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void FixedUpdate() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    protected virtual void OnCollisionEnter2D(Collision2D collision) { }
    protected virtual void OnCollisionStay2D(Collision2D collision) { }
    protected virtual void OnCollisionExit2D(Collision2D collision) { }
    protected virtual void OnTriggerEnter2D(Collider2D other) { }
    protected virtual void OnTriggerStay2D(Collider2D other) { }
    protected virtual void OnTriggerExit2D(Collider2D other) { }
    protected virtual void OnJointBreak2D(Joint2D joint) { }


    // The runtime and the physics world call the hooks through these.
    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallUpdate() => Update();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();
    internal void CallOnCollisionEnter2D(Collision2D collision) => OnCollisionEnter2D(collision);
    internal void CallOnCollisionStay2D(Collision2D collision) => OnCollisionStay2D(collision);
    internal void CallOnCollisionExit2D(Collision2D collision) => OnCollisionExit2D(collision);
    internal void CallOnTriggerEnter2D(Collider2D other) => OnTriggerEnter2D(other);
    internal void CallOnTriggerStay2D(Collider2D other) => OnTriggerStay2D(other);
    internal void CallOnTriggerExit2D(Collider2D other) => OnTriggerExit2D(other);
    internal void CallOnJointBreak2D(Joint2D joint) => OnJointBreak2D(joint);

    /// <summary>Engine hook: this object's or an ancestor's pose was written through the public API.</summary>
    internal virtual void OnTransformChanged() { }

    /// <summary>Engine hook: the object's layer changed.</summary>
    internal virtual void OnLayerChanged() { }

    /// <summary>Engine hook: this object or an ancestor was re-parented.</summary>
    internal virtual void OnParentChanged() { }

    /// <summary>Engine hook: torn down without ever waking, so without OnDestroy; hands back what it took from the runtime before waking.</summary>
    internal virtual void OnTornDownAsleep() { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Calls one of this component's own methods by name after a delay in scaled seconds.</summary>
    public void Invoke(string methodName, float delay) => GameObject.Runtime.TimedCalls.Arm(this, methodName, delay, -1f);

    /// <summary>Calls a method by name after a first delay, then every period, until cancelled.</summary>
    public void InvokeRepeating(string methodName, float delay, float period) =>
        GameObject.Runtime.TimedCalls.Arm(this, methodName, delay, period);

    /// <summary>Cancels every pending timed call of this component.</summary>
    public void CancelInvoke() => GameObject.Runtime.TimedCalls.Cancel(this, null);

    /// <summary>Cancels the pending timed calls of one method name.</summary>
    public void CancelInvoke(string methodName) => GameObject.Runtime.TimedCalls.Cancel(this, methodName);

    public bool IsInvoking(string methodName) => GameObject.Runtime.TimedCalls.IsPending(this, methodName);

    public bool IsInvoking() => GameObject.Runtime.TimedCalls.IsPending(this, null);

    public static GameObject Instantiate(Template template, Vector2 position, float rotation = 0f, Transform? parent = null) =>
        Runtime.Current.Instantiate(template, position, rotation, parent);

    public static GameObject Instantiate(Template template, Transform? parent = null) =>
        Runtime.Current.Instantiate(template, parent);

    public static void Destroy(GameObject? target, float delay = 0f) => Runtime.Current.Destroy(target, delay);

    public static void Destroy(Component? target) => Runtime.Current.Destroy(target);

    public static void DontDestroyOnLoad(GameObject target) => Runtime.Current.DontDestroyOnLoad(target);

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class => Runtime.Current.FindObjectOfType<T>(includeInactive);

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class => Runtime.Current.FindObjectsOfType<T>(includeInactive);

    public override string ToString() => GameObject == null ? GetType().Name : $"{GameObject.Name} ({GetType().Name})";
}
