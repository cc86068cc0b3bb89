namespace Bowstead.Platform.Scenes;

/// <summary>
/// A named node of the current scene that carries components. Its place in space is in the other half of the class.
/// </summary>
public partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Layer = parent?.Layer ?? 0;
        IsAlive = parent?.IsAlive ?? true;
        Attach(parent);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31, for the masks of rays, overlaps and the camera. It starts as the parent's.</summary>
    public int Layer { get; set; }

    /// <summary>A persistent root, and all below it, outlives its scene.</summary>
    public bool Persistent { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>False from the moment that it, or anything above it, is destroyed.</summary>
    public bool IsAlive { get; private set; }

    /// <summary>Its own switch; see also <see cref="ActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool ActiveInScene { get; private set; }

    internal Engine Engine { get; } = Engine.Current;
    internal Lifecycle Lifecycle => Engine.Lifecycle;

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        OnAdded(component);
        Lifecycle.Admit(component);
        return component;
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that has to be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>On this object or the nearest above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>On this object or, depth first, below it, active or not.</summary>
    public T? FindBelow<T>() where T : class => AllBelow<T>().FirstOrDefault();

    /// <inheritdoc cref="FindBelow{T}"/>
    public IEnumerable<T> AllBelow<T>() where T : class => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This object and all that lives below it, depth first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var node))
        {
            if (!node.IsAlive) continue;
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) waiting.Push(node.children[i]);
        }
    }

    /// <summary>Makes it the last child of another object, or a root. Its local position, rotation and scale stay.</summary>
    public void MoveUnder(SceneObject? parent)
    {
        Detach();
        Attach(parent);
        MarkMoved();
        OnParentChanged();
    }

    /// <summary>It stops acting at once; it leaves the tree, and gets <c>OnDestroy</c>, at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive) return;
        Lifecycle.Doom(this);
        MarkDead();
        RefreshActivity();
    }

    public void DestroyAfter(float seconds) => Engine.Scheduler.After(seconds, this, caller: null, Destroy);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    protected virtual void OnParentChanged() { }

    protected virtual void OnAdded(Component component) { }

    internal void Detach() => (Parent?.children ?? Lifecycle.Roots).Remove(this);

    private void Attach(SceneObject? parent)
    {
        Parent = parent;
        (parent?.children ?? Lifecycle.Roots).Add(this);
        RefreshActivity();
    }

    private void MarkDead()
    {
        IsAlive = false;
        foreach (var child in children) child.MarkDead();
    }

    private void RefreshActivity()
    {
        // The whole branch is settled before any component hears of it, and first-timers are created together.
        if (!SettleActivity()) return;
        using (Lifecycle.Building()) NotifyComponents();
    }

    private bool SettleActivity()
    {
        var active = IsAlive && Active && (Parent?.ActiveInScene ?? true);
        if (active == ActiveInScene) return false;
        ActiveInScene = active;
        foreach (var child in children) child.SettleActivity();
        return true;
    }

    private void NotifyComponents()
    {
        for (var i = 0; i < components.Count; i++) Lifecycle.Admit(components[i]);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active) children[i].NotifyComponents();
        }
    }
}
