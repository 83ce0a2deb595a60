using Pelmora.Engine.Hosting;
using Pelmora.Engine.Timing;

namespace Pelmora.Engine.Scene;

/// <summary>
/// A piece of behaviour on a <see cref="GameObject"/>. Hook order:
///   Awake       once, when created on an active object, or when its object first becomes active
///   OnEnable    after Awake, and on every later activation
///   Start       once, before the component's first Update
///   FixedUpdate on each physics step (0.02 s of scaled time)
///   Update      each frame; LateUpdate after every Update of the frame
///   OnDisable   on deactivation (object or component)
///   OnDestroy   when the object (or the component) is destroyed, at the end of the frame
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    public GameObject gameObject { get; internal set; } = null!;

    public Transform transform => gameObject.transform;

    public World World => gameObject.World;

    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool Destroyed;

    /// <summary>A disabled component gets no frame hooks; its object stays as it is.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            World.Objects.RefreshComponentState(this);
        }
    }

    public bool isActiveAndEnabled => _enabled && !Destroyed && gameObject.activeInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => gameObject.AddComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>Runs a routine on this component's object; it ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(System.Collections.IEnumerator routine) => World.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Cancel();

    public void StopAllRoutines() => World.Routines.StopAll(this);

    public override string ToString() => $"{gameObject.name} ({GetType().Name})";
}
