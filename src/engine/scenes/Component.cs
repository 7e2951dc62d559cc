namespace Yearmarch.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="Scenes.Node"/>, driven by the engine's callbacks.</summary>
public abstract class Component : SceneItem
{
    private Node? node;
    private bool created;
    private bool started;

    protected Component() => Overrides = CallbackTable.Of(GetType());

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a node.");

    /// <summary>Its own switch. A disabled component gets no frame callbacks; its routines run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (node is { IsAssembled: true })
                Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    internal Callbacks Overrides { get; }

    /// <summary>Rises whenever the component's routines end, which is how each of them learns of it.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Takes the routine's first step at once. On an inactive node nothing is started.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => GameHost.Current.Routines.Start(this, steps);

    /// <summary>Calls the action after a scaled delay, unless the node is deactivated first.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(WaitThen(seconds, action));

    public void StopAllRoutines() => RoutineGeneration++;

    public override string ToString() => $"{GetType().Name} on {node}";

    /// <summary>Once, when the node is first active. The designer's fields are set.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame in which it runs.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>A collider on its node has begun to touch another.</summary>
    protected virtual void OnContactEnter(Collider other) { }

    /// <summary>At each later physics step in which they still touch.</summary>
    protected virtual void OnContactStay(Collider other) { }

    /// <summary>They have moved apart. A contact that ends because a collider is switched off ends without a word.</summary>
    protected virtual void OnContactExit(Collider other) { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only after <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnQuit() { }

    /// <summary>The player has left the window; no frame follows until <see cref="OnForeground"/>.</summary>
    protected virtual void OnBackground() { }

    protected virtual void OnForeground() { }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{this} cannot be added to a second node.");

    /// <summary>Catches up with its node's activity and its own switch. Any callback may change either again.</summary>
    internal void Refresh()
    {
        if (!created && IsAlive && Node.IsActive)
        {
            created = true;
            Invoke(Callbacks.Create);
        }

        SetRunning(IsAlive && Enabled && Node.IsActive);
    }

    internal void StartIfDue()
    {
        if (started || !IsRunning)
            return;

        started = true;
        Invoke(Callbacks.Start);
    }

    internal bool AwaitsStart => !started && (Overrides & Callbacks.Start) != 0;

    internal override void DestroyNow()
    {
        TearDown();
        Node.Remove(this);
    }

    internal void TearDown()
    {
        if (!IsAlive)
            return;

        SetRunning(false);
        if (created)
            Invoke(Callbacks.Destroy);
        IsAlive = false;
        StopAllRoutines();
    }

    internal void Invoke(Callbacks callback, Collider? other = null)
    {
        try
        {
            if (other is null)
                Dispatch(callback);
            else
                DispatchContact(callback, other);
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }

    private static IEnumerator<Wait> WaitThen(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        GameHost.Current.Tree.SetRunning(this, running);
        Invoke(running ? Callbacks.Enable : Callbacks.Disable);
    }

    private void DispatchContact(Callbacks callback, Collider other)
    {
        switch (callback)
        {
            case Callbacks.ContactEnter: OnContactEnter(other); break;
            case Callbacks.ContactStay: OnContactStay(other); break;
            case Callbacks.ContactExit: OnContactExit(other); break;
        }
    }

    private void Dispatch(Callbacks callback)
    {
        switch (callback)
        {
            case Callbacks.Create: OnCreate(); break;
            case Callbacks.Enable: OnEnable(); break;
            case Callbacks.Start: OnStart(); break;
            case Callbacks.PhysicsStep: OnPhysicsStep(); break;
            case Callbacks.Update: OnUpdate(); break;
            case Callbacks.LateUpdate: OnLateUpdate(); break;
            case Callbacks.Disable: OnDisable(); break;
            case Callbacks.Destroy: OnDestroy(); break;
            case Callbacks.Quit: OnQuit(); break;
            case Callbacks.Background: OnBackground(); break;
            case Callbacks.Foreground: OnForeground(); break;
        }
    }
}
