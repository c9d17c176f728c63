/*
 * Keeps the tree of scene objects and the components on them, and passes changes of active state
 * down it. An object is listed among its parent's children or, without a parent, among the world's
 * roots; the constructor and SetParent keep Parent and those lists in step. SetActive and
 * SetParent finish in RefreshActiveInHierarchy, which wakes, enables or disables components on the
 * way down. Destroy only hands the request to the world, so component lookups and Find skip
 * whatever is already marked IsDestroyed.
 */
using System.Numerics;

namespace Dovelane.Engine;

/// <summary>
/// An object of a scene: a name, an active flag, a place in the hierarchy, a 2D transform and the
/// components that give it behaviour. Destruction is deferred to the end of the frame.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    public SceneObject(string name, SceneObject? parent = null)
        : this(parent?.World ?? World.Current ?? throw new InvalidOperationException("No world is running"), name, parent)
    {
    }

    public SceneObject(World world, string name, SceneObject? parent = null)
    {
        World = world;
        Name = name;
        SceneName = world.Scenes.ActiveSceneName;
        if (parent is null)
        {
            world.AddRoot(this);
        }
        else
        {
            Parent = parent;
            parent._children.Add(this);
            // A child takes its parent's scene, which can differ from the active one when the
            // parent was kept across a scene change.
            SceneName = parent.SceneName;
        }
    }

    public World World { get; }

    public string Name { get; set; }

    /// <summary>The scene the object belongs to; objects kept across scene changes stay in theirs.</summary>
    public string SceneName { get; internal set; }

    /// <summary>Kept when another scene is loaded (set on root objects).</summary>
    public bool KeepOnSceneChange { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public int ChildCount => _children.Count;

    public IReadOnlyList<Component> Components => _components;

    public bool IsDestroyed { get; internal set; }

    internal bool DestroyRequested { get; set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy { get; private set; } = true;

    /// <summary>Free data for views and scripts (a role name, a record id).</summary>
    public object? Tag { get; set; }

    public SceneObject GetChild(int index) => _children[index];

    public void MarkKeepOnSceneChange()
    {
        // Climbs to the topmost ancestor, because the flag is held by root objects; calling this
        // on a grandchild marks the root of its tree.
        var root = this;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        root.KeepOnSceneChange = true;
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
        {
            return;
        }

        _activeSelf = active;
        RefreshActiveInHierarchy();
    }

    public void Destroy() => World.Destroy(this);

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component)
        where T : Component
    {
        if (component.SceneObject is not null)
        {
            throw new InvalidOperationException($"{component.GetType().Name} is already on {component.SceneObject.Name}");
        }

        component.Attach(this);
        _components.Add(component);
        World.OnComponentAdded(component);
        // On an inactive object, Awake and OnEnable wait until RefreshActiveInHierarchy finds it
        // active. RunAwake comes first because RefreshEnabledState keeps a component off until it
        // has awoken.
        if (ActiveInHierarchy)
        {
            component.RunAwake();
            component.RefreshEnabledState();
        }

        return component;
    }

    /// <summary>
    /// Returns the first match in list order; T may be a base class or an interface. Only
    /// IsDestroyed is tested, so a component with DestroyRequested set still matches.
    /// </summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>()
        where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                list.Add(t);
            }
        }

        return list;
    }

    /// <summary>
    /// Searches depth first, starting with this object: its own components, then each child's whole
    /// subtree in sibling order. An inactive object ends the search of its branch unless
    /// includeInactive is set.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    /// <summary>Finds a descendant by a path of names separated by '/'.</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        // Each part must name a direct child of the object before it, and the first match in
        // sibling order is final: for "Row/Cell", if the first Row has no Cell, the result is null
        // even when a second Row has one. Inactive objects match too.
        foreach (var part in path.Split('/'))
        {
            SceneObject? next = null;
            foreach (var child in current._children)
            {
                if (child.Name == part && !child.IsDestroyed)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    public int SiblingIndex
    {
        get => Parent is null ? World.RootIndexOf(this) : Parent._children.IndexOf(this);
        set
        {
            var list = Parent is null ? World.RootList : Parent._children;
            list.Remove(this);
            // Removal has already shortened the list, so Count is the last valid slot: with three
            // siblings, int.MaxValue clamps to 2 and the object ends up last.
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>Moves the object under a new parent (or to the root), keeping its world pose by default.</summary>
    public void SetParent(SceneObject? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }

        // Walks up from the new parent; meeting this object would mean a cycle, and recursive
        // reads such as Rotation would not end.
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"{Name} cannot become a child of its own descendant");
            }
        }

        // Read before Parent changes, since all three are worked out through the old chain.
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;

        if (Parent is null)
        {
            World.RemoveRoot(this);
        }
        else
        {
            Parent._children.Remove(this);
        }

        Parent = parent;
        if (parent is null)
        {
            World.AddRoot(this);
        }
        else
        {
            parent._children.Add(this);
            SceneName = parent.SceneName;
        }

        if (worldPositionStays)
        {
            // Solves for the local values that give back the old world ones: world rotation 90
            // under a parent at 30 becomes 60, and world scale 2 under scale 4 becomes 0.5.
            var parentScale = parent?.LossyScale ?? Vector3.One;
            _localRotation = worldRot - (parent?.Rotation ?? 0f);
            _localScale = new Vector3(
                Divide(worldScale.X, parentScale.X),
                Divide(worldScale.Y, parentScale.Y),
                Divide(worldScale.Z, parentScale.Z));
            MarkTransformDirty();
            Position = worldPos;
        }
        else
        {
            MarkTransformDirty();
        }

        RefreshActiveInHierarchy();
    }

    public override string ToString() => Name;

    /// <summary>
    /// Only takes the object out of the list that holds it; Parent keeps its value.
    /// </summary>
    internal void DetachForDestroy()
    {
        if (Parent is null)
        {
            World.RemoveRoot(this);
        }
        else
        {
            Parent._children.Remove(this);
        }
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    /// <summary>
    /// Gives 0 for a zero parent scale, where a plain division would yield infinity or NaN and
    /// spread into the world matrix.
    /// </summary>
    private static float Divide(float a, float b) => b == 0f ? 0f : a / b;

    private void CollectInChildren<T>(List<T> list, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                list.Add(t);
            }
        }

        foreach (var child in _children)
        {
            child.CollectInChildren(list, includeInactive);
        }
    }

    private void RefreshActiveInHierarchy()
    {
        var active = _activeSelf && (Parent?.ActiveInHierarchy ?? true) && !IsDestroyed;
        // An unchanged result ends the descent: a child switched off by its own flag stays off
        // when its parent is switched on, and its subtree is not visited.
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;

        // NOTE: components first, then children, so a parent's OnEnable runs before its children's.
        for (var i = 0; i < _components.Count; i++)
        {
            // Read by index because Awake or OnEnable may add components, which would break a
            // foreach. AddComponent has already woken such a newcomer, so visiting it here changes
            // nothing.
            var c = _components[i];
            if (active)
            {
                c.RunAwake();
            }

            c.RefreshEnabledState();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].RefreshActiveInHierarchy();
        }
    }
}
