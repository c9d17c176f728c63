/*
 * Tracks which lifecycle callbacks a component has had and runs Awake, OnEnable and OnDisable when
 * its state changes. SceneObject.AddComponent attaches it and, on an active object, calls RunAwake
 * and then RefreshEnabledState; later changes to Enabled or to the object's active state come back
 * through RefreshEnabledState. That order matters, because a component that has not awoken is kept
 * off.
 */
using System.Collections;

namespace Dovelane.Engine;

/// <summary>
/// Behaviour on a scene object. Lifecycle: Awake when first active → OnEnable → Start before its
/// first Update → Update/LateUpdate every frame → OnDisable → OnDestroy at the end of the frame
/// in which it was destroyed.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _awake;
    private bool _enabledInvoked;

    /// <summary>
    /// Null until SceneObject.AddComponent attaches the component, so World and Name cannot be read
    /// in a constructor.
    /// </summary>
    public SceneObject SceneObject { get; private set; } = null!;

    public World World => SceneObject.World;

    public string Name => SceneObject.Name;

    public bool IsDestroyed { get; internal set; }

    internal bool DestroyRequested { get; set; }

    internal bool Started { get; set; }

    internal bool StartQueued { get; set; }

    /// <summary>Index in the world's update list, or -1; kept by the world.</summary>
    internal int UpdateSlot { get; set; } = -1;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            RefreshEnabledState();
        }
    }

    public bool IsActiveAndEnabled => _enabledInvoked;

    public Routine StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => World.Routines.StopAll(this);

    public void Destroy() => World.Destroy(this);

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    internal void Attach(SceneObject owner) => SceneObject = owner;

    internal void RunAwake()
    {
        if (_awake || IsDestroyed)
        {
            return;
        }

        // Set before the call, so a change to Enabled made inside Awake already counts as awake.
        _awake = true;
        Awake();
    }

    internal void RefreshEnabledState()
    {
        var shouldBeOn = _enabled && _awake && !IsDestroyed && SceneObject.ActiveInHierarchy;
        if (shouldBeOn == _enabledInvoked)
        {
            return;
        }

        // Stored before the callback so that a nested change is seen: if OnEnable sets Enabled to
        // false, the inner call finds the state still on and runs OnDisable.
        _enabledInvoked = shouldBeOn;
        if (shouldBeOn)
        {
            World.OnComponentEnabled(this);
            OnEnable();
        }
        else
        {
            World.Routines.StopAll(this);
            OnDisable();
        }
    }
}
