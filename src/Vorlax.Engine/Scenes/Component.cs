namespace Vorlax.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. An exception in a hook is logged and the frame goes on.</summary>
public abstract class Component : Entity
{
    private bool enabled = true;
    private bool created;
    private bool ending;

    public SceneObject Owner { get; private set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The hooks that this type overrides; it costs nothing in the others.</summary>
    internal Hook Hooks { get; private set; }

    internal Hook Listed { get; set; }

    /// <summary><see cref="UpdateOrder"/>, read once.</summary>
    internal int Order { get; private set; }

    internal bool Started { get; set; }

    /// <summary>Routines end when the number they were started under has moved on.</summary>
    internal int RoutineEpoch { get; private set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <summary>Runs a routine up to its first wait. It ends when the object is switched off.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls back after some game time, even if the object has been switched off meanwhile.</summary>
    public void Delay(float seconds, Action action) => World.Current.Routines.Delay(this, seconds, action);

    /// <summary>Removes this component alone.</summary>
    public void Destroy()
    {
        Retire();
        Owner.Detach(this);
    }

    internal void Attach(SceneObject owner)
    {
        if (Owner is not null)
        {
            throw new InvalidOperationException($"This {GetType().Name} already belongs to {Owner.Path}.");
        }

        Owner = owner;
        Hooks = HookRunner.OverriddenBy(GetType());
        Order = UpdateOrder;
    }

    internal void CreateIfActive()
    {
        if (!created && !ending && Owner.ActiveInHierarchy)
        {
            created = true;
            Call(Hook.Create);
        }
    }

    internal void RefreshRunning()
    {
        bool shouldRun = created && enabled && !ending && Owner.ActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Current.Hooks.Add(this);
        }

        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Retire()
    {
        if (ending)
        {
            return;
        }

        ending = true;
        RefreshRunning();
        if (created)
        {
            Call(Hook.Destroy);
        }

        StopAllRoutines();
        IsDestroyed = true;
    }

    internal virtual void PoseChanged()
    {
    }

    internal void CopiedFrom(Component source)
    {
        enabled = source.enabled;
        OnCloned(source);
    }

    internal void Call(Hook hook, Collider? other = null)
    {
        if ((Hooks & hook) == 0)
        {
            return;
        }

        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Overlay: OnOverlay(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.TriggerEnter: OnTriggerEnter(other!); break;
                case Hook.TriggerStay: OnTriggerStay(other!); break;
                case Hook.TriggerExit: OnTriggerExit(other!); break;
                case Hook.CollisionEnter: OnCollisionEnter(other!); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Where this kind runs among the others in each per-frame hook, lower first. Components of one order run in the order in which
    /// they were switched on, which nobody should rely on across kinds: a kind that must run before another says so here.
    /// </summary>
    protected internal virtual int UpdateOrder => 0;

    /// <summary>Once, when the object is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>After animation and aiming.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>Once a frame, for immediate-mode drawing.</summary>
    protected virtual void OnOverlay() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collider other) { }

    /// <summary>On a copy, after its fields were copied and before it is created.</summary>
    protected virtual void OnCloned(Component source) { }
}
