namespace Yearmarch.Engine.Scenes;

/// <summary>A scene object: a named place in the scene's tree that carries components.</summary>
public sealed partial class Node : SceneItem
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool underAssembly;

    /// <summary>Makes an active node, at the root of the scene unless a parent is given.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent;
        IsActive = parent?.IsActive ?? true;
        Siblings.Add(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31: decides what it touches and which cameras see it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch, whatever its parents' are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>True when it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Its place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            LeaveSiblings();
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal bool SurvivesSceneLoads { get; private set; }

    /// <summary>False while a template or a scene is still putting it together; its components wait until then.</summary>
    internal bool IsAssembled => !underAssembly && (Parent?.IsAssembled ?? true);

    private List<Node> Siblings => Parent?.children ?? GameHost.Current.Tree.RootList;

    /// <summary>Makes a child at a local position.</summary>
    public Node Child(string name, Vector3 position = default) => new(name, this) { LocalPosition = position };

    /// <summary>Adds the component and, if the node is active and complete, creates it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsActive && IsAssembled)
            component.Refresh();
        return component;
    }

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        UpdateActivity();
    }

    /// <summary>Switches it off and hands it back, for what a template or a layout starts hidden.</summary>
    public Node Hidden()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Moves it to the end of another node's children, or to the root of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent?.IsWithin(this) == true)
            throw new ArgumentException($"{this} cannot become a child of {parent}.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        LeaveSiblings();
        Parent = parent;
        Siblings.Add(this);
        Moved();
        if (keepWorldPlacement)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        UpdateActivity();
    }

    /// <summary>True for the node itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Makes it a root that scene loads leave alone.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        SurvivesSceneLoads = true;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void BeginAssembly() => underAssembly = true;

    internal void EndAssembly() => underAssembly = false;

    /// <summary>Brings the components of the whole subtree up to date, parents first.</summary>
    internal void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();

        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child is { IsActiveSelf: true, underAssembly: false })
                child.RefreshComponents();

            // A callback has moved a child away: start again, which does no harm to those already done.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    /// <summary>Tells all enabled components, even if the first of them switches the node off.</summary>
    internal void TellContact(Callbacks callback, Collider other)
    {
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if ((component.Overrides & callback) == 0 || !component.Enabled || !component.IsAlive)
                continue;

            component.StartIfDue();
            component.Invoke(callback, other);
        }
    }

    internal void Remove(Component component) => components.Remove(component);

    internal override void DestroyNow()
    {
        if (!IsAlive)
            return;

        SetActive(false);
        TearDown();
        LeaveSiblings();
    }

    private void TearDown()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].TearDown();

        IsAlive = false;
        foreach (var child in children.ToArray())
            child.TearDown();
    }

    // Searched from the end: what leaves is mostly what came last.
    private void LeaveSiblings() => Siblings.RemoveAt(Siblings.LastIndexOf(this));

    private void UpdateActivity()
    {
        bool active = IsAlive && IsActiveSelf && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return;

        MarkActive(active);
        if (IsAssembled)
            RefreshComponents();
    }

    private void MarkActive(bool active)
    {
        IsActive = active;
        if (!active)
        {
            foreach (var component in components)
                component.StopAllRoutines();
        }

        foreach (var child in children)
        {
            if (child.IsActiveSelf)
                child.MarkActive(active);
        }
    }
}
