using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Timing;
using Shatterbots.Engine.Tweening;
using Shatterbots.Engine.UI;

namespace Shatterbots.Engine.Scene;

/// <summary>
/// One running game: its objects, clock, loop, physics world, timed calls and scenes.
/// Per frame: input poll, main-loop work, fixed steps (FixedUpdates, physics step, its events), interface events,
/// Updates, tweens, timed calls, LateUpdates, destroys, scene load, audio update. Objects run in creation order,
/// components in the order they were added.
/// </summary>
public sealed class Runtime
{
    /// <summary>Most steps run in one frame; when further behind the rest is dropped.</summary>
    public const int MaxFixedStepsPerFrame = 5;

    /// <summary>A frame's delta is clamped to this many fixed steps (a stall or a minimised window).</summary>
    public const int MaxFrameDeltaInSteps = 3;

    [ThreadStatic] private static Runtime? _current;

    private readonly List<GameObject> _objects = new();
    private readonly List<Component> _startQueue = new();
    private readonly List<GameObject> _destroyQueue = new();
    private readonly List<Component> _componentDestroyQueue = new();
    private readonly IClock _clock;
    private double _lastClock;
    private double _accumulator;
    private long _creationCounter;
    private long _componentCounter;
    private int _buildDepth;
    private readonly List<GameObject> _buildBorn = new();
    private readonly ListPool<Component> _componentLists = new();
    private readonly ListPool<GameObject> _objectLists = new();

    public Runtime(IClock clock, int seed = 0)
    {
        _clock = clock;
        _lastClock = clock.Now;
        Random = new Rng(seed);
        TimedCalls = new TimedCalls(() => Time.Now, go => Destroy(go));
        Scenes = new SceneManager(this);
        Tweens = new TweenManager(Time);
        _current = this;
        Physics = new PhysicsWorld();
        Services = PlatformServices.InMemory(MainThread);
        Platform = new Platform();
        Ui = new UiSystem(this);
    }

    /// <summary>The runtime components on this thread belong to.</summary>
    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime is running on this thread.");

    public static bool HasCurrent => _current != null;

    /// <summary>Makes this runtime the one that components on this thread see.</summary>
    public void MakeCurrent() => _current = this;

    public TimeState Time { get; } = new();

    public Rng Random { get; }

    /// <summary>The single instances and run-long state of this runtime's game.</summary>
    public Singletons Singletons { get; } = new();

    public TimedCalls TimedCalls { get; }

    public SceneManager Scenes { get; }

    /// <summary>The physics world; it, its layers and its settings outlive scene loads.</summary>
    public PhysicsWorld Physics { get; }

    /// <summary>Sound: the backend sources play through (silence until the host sets one) and the sound library.</summary>
    public AudioSystem Audio { get; } = new();

    /// <summary>The running tweens, stepped once a frame after the updates.</summary>
    public TweenManager Tweens { get; }
    /// <summary>What the host feeds and reads: input devices, the screen and the renderers it draws.</summary>
    public Platform Platform { get; }

    /// <summary>The interface: canvases, the event system and the draw list.</summary>
    public UiSystem Ui { get; }

    /// <summary>Background work hands its results back through this; drained once a frame.</summary>
    public MainThreadQueue MainThread { get; } = new();

    /// <summary>Saves, preferences, assets, analytics, remote configuration, links and quit; in memory until the host sets its own.</summary>
    public PlatformServices Services { get; set; }

    /// <summary>Called at the start of each frame: the host polls devices here.</summary>
    public event Action? BeforeFrame;

    public IReadOnlyList<GameObject> Objects => _objects;

    /// <summary>The components the three loop hooks are called on.</summary>
    internal LoopHooks Loop { get; } = new();

    internal ListPool<Transform> TransformLists { get; } = new();

    /// <summary>Runs one frame with the clock's delta since the last frame.</summary>
    public void Frame()
    {
        MakeCurrent();
        double now = _clock.Now;
        double raw = Math.Max(0.0, now - _lastClock);
        _lastClock = now;
        double unscaled = Math.Min(raw, MaxFrameDeltaInSteps * (double)Time.FixedDeltaTime);
        double scaled = unscaled * Time.TimeScale;
        Time.UnscaledDeltaTime = (float)unscaled;
        Time.FrameDeltaTime = (float)scaled;
        Time.UnscaledTime += unscaled;
        Time.FrameCount++;

        BeforeFrame?.Invoke();
        Platform.Input.BeginFrame();
        MainThread.Drain();
        RunFixedSteps(scaled);

        Time.FrameTime += scaled;
        FlushStarts();
        Ui.Process();
        FlushStarts();
        RunPhase(Phase.Update);
        FlushStarts();
        Tweens.Step();
        TimedCalls.RunDue();
        FlushStarts();
        RunPhase(Phase.LateUpdate);
        ProcessDestroys();
        Scenes.ApplyPendingLoad();
        Audio.Update();
    }

    private void RunFixedSteps(double scaled)
    {
        if (Time.TimeScale <= 0f) return;
        double step = Time.FixedDeltaTime;
        _accumulator += scaled;
        int steps = 0;
        // A hair of tolerance so a frame of exactly one step never loses it to rounding.
        while (_accumulator >= step - 1e-9)
        {
            if (steps == MaxFixedStepsPerFrame)
            {
                _accumulator %= step;
                break;
            }
            _accumulator -= step;
            steps++;
            FixedStep();
        }
        if (_accumulator < 0) _accumulator = 0;
    }

    private void FixedStep()
    {
        Time.InFixedStep = true;
        Time.FixedTime += Time.FixedDeltaTime;
        Time.FixedStepCount++;
        FlushStarts();
        RunPhase(Phase.FixedUpdate);
        FlushStarts();
        Physics.Step(Time.FixedDeltaTime);
        ProcessDestroys();
        Time.InFixedStep = false;
    }

    private enum Phase { Update, FixedUpdate, LateUpdate }

    private void RunPhase(Phase phase)
    {
        Loop.Sweep();
        var list = phase switch
        {
            Phase.FixedUpdate => Loop.FixedUpdate,
            Phase.Update => Loop.Update,
            _ => Loop.LateUpdate,
        };
        list.BeginWalk();
        for (var c = list.Next(); c != null; c = list.Next())
        {
            var go = c.GameObject;
            if (!go.ActiveInHierarchy || go.IsDestroyed || !c.Started || !c.Enabled || c.IsDestroyed) continue;
            try
            {
                switch (phase)
                {
                    case Phase.Update: c.CallUpdate(); break;
                    case Phase.FixedUpdate: c.CallFixedUpdate(); break;
                    default: c.CallLateUpdate(); break;
                }
            }
            catch (Exception e) { ReportFault(c, phase.ToString(), e); }
        }
    }

    internal void Register(GameObject go)
    {
        go.CreationIndex = _creationCounter++;
        _objects.Add(go);
        if (_buildDepth > 0) _buildBorn.Add(go);
        else go.Birth();
    }

    internal long NextComponentOrder() => _componentCounter++;

    internal void QueueStart(Component component)
    {
        component.StartQueued = true;
        _startQueue.Add(component);
    }

    /// <summary>Runs pending Starts; a component still disabled waits for its next enable.</summary>
    internal void FlushStarts()
    {
        for (int i = 0; i < _startQueue.Count; i++)
        {
            var c = _startQueue[i];
            c.StartQueued = false;
            if (c.Started || !c.IsActiveAndEnabled) continue;
            c.Started = true;
            Loop.Refresh(c);
            GameObject.Guard(c, x => x.CallStart(), "Start");
        }
        _startQueue.Clear();
    }

    /// <summary>Runs a builder with waking held back, then wakes everything it made.</summary>
    public T Build<T>(Func<T> builder)
    {
        int mark = _buildBorn.Count;
        _buildDepth++;
        T result;
        try { result = builder(); }
        finally { _buildDepth--; }
        if (_buildDepth == 0)
        {
            var born = _buildBorn.ToArray();
            _buildBorn.Clear();
            // Only the tops of what this build made wake by themselves (their children wake with them):
            // an object whose parent is not born yet was made in this same build.
            var top = new bool[born.Length];
            for (int i = 0; i < born.Length; i++) top[i] = born[i].Transform.Parent is not { } parent || parent.GameObject.Born;
            foreach (var go in born) go.Born = true;
            for (int i = 0; i < born.Length; i++)
                if (top[i]) born[i].RefreshActive();
        }
        else if (mark > _buildBorn.Count) throw new InvalidOperationException("Build scopes unbalanced.");
        return result;
    }

    public GameObject Instantiate(Template template, Vector2 position, float rotation = 0f, Transform? parent = null) =>
        Build(() =>
        {
            var go = template.Build();
            go.Transform.SetParent(parent, keepWorldPose: false);
            go.Transform.Position = position;
            go.Transform.Rotation = rotation;
            return go;
        });

    public GameObject Instantiate(Template template, Transform? parent = null) =>
        Build(() =>
        {
            var go = template.Build();
            if (parent != null) go.Transform.SetParent(parent, keepWorldPose: false);
            return go;
        });

    /// <summary>Marks an object and its descendants destroyed now; removal happens at the next safe point.</summary>
    public void Destroy(GameObject? target, float delay = 0f)
    {
        if (target == null || target.IsDestroyed) return;
        if (delay > 0f)
        {
            TimedCalls.ArmDestroy(target, delay);
            return;
        }
        MarkDestroyed(target);
        _destroyQueue.Add(target);
    }

    public void Destroy(Component? target)
    {
        if (target == null || target.IsDestroyed) return;
        target.IsDestroyed = true;
        _componentDestroyQueue.Add(target);
    }

    public void DontDestroyOnLoad(GameObject target) => target.Transform.Root.GameObject.SurvivesSceneLoad = true;

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var go in _objects)
        {
            if (go.IsDestroyed || (!includeInactive && !go.ActiveInHierarchy)) continue;
            var found = go.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    public T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        foreach (var go in _objects)
            if (!go.IsDestroyed && (includeInactive || go.ActiveInHierarchy)) go.GetComponents(results);
        return results.ToArray();
    }

    public GameObject? Find(string name)
    {
        foreach (var go in _objects)
            if (!go.IsDestroyed && go.ActiveInHierarchy && go.Name == name) return go;
        return null;
    }

    private static void MarkDestroyed(GameObject go)
    {
        go.IsDestroyed = true;
        foreach (var c in go.ComponentList) c.IsDestroyed = true;
        foreach (var child in go.Transform.ChildList) MarkDestroyed(child.GameObject);
    }

    /// <summary>The safe point: destroyed components and objects get OnDisable and OnDestroy and leave.</summary>
    internal void ProcessDestroys()
    {
        while (_componentDestroyQueue.Count > 0 || _destroyQueue.Count > 0)
        {
            if (_componentDestroyQueue.Count > 0)
            {
                var components = _componentLists.Copy(_componentDestroyQueue);
                _componentDestroyQueue.Clear();
                foreach (var c in components) TearDown(c);
                _componentLists.Return(components);
                continue;
            }
            var objects = _objectLists.Copy(_destroyQueue);
            _destroyQueue.Clear();
            foreach (var go in objects) TearDown(go);
            _objectLists.Return(objects);
            _objects.RemoveAll(o => o.IsDestroyedRemoved);
        }
    }

    private void TearDown(Component c)
    {
        var go = c.GameObject;
        if (go.ComponentList.IndexOf(c) < 0) return;
        go.DisableComponent(c);
        EndOf(c);
        go.RemoveComponent(c);
    }

    private void TearDown(GameObject go)
    {
        if (go.IsDestroyedRemoved) return;
        var children = TransformLists.Copy(go.Transform.ChildList);
        foreach (var child in children) TearDown(child.GameObject);
        TransformLists.Return(children);
        go.IsDestroyedRemoved = true;
        go.RefreshActive();
        var components = _componentLists.Copy(go.ComponentList);
        foreach (var c in components) EndOf(c);
        _componentLists.Return(components);
        go.Transform.SetParent(null);
    }

    private void EndOf(Component c)
    {
        if (c.Awoken) GameObject.Guard(c, x => x.CallOnDestroy(), "OnDestroy");
        else c.OnTornDownAsleep();
        TimedCalls.CancelAll(c);
    }

    /// <summary>Clears every object not marked to survive; their bodies leave the physics world as they are torn down.</summary>
    internal void ClearForSceneLoad()
    {
        foreach (var go in _objects)
            if (go.Transform.Parent == null && !go.SurvivesSceneLoad) Destroy(go);
        ProcessDestroys();
        _startQueue.RemoveAll(c => c.IsDestroyed);
    }

    internal static void ReportFault(Component component, string hook, Exception e) =>
        Log.Error(component.ToString(), $"{hook} failed: {e}");
}
