namespace Vorlax.Engine.Scenes;

/// <summary>A named node of the scene, with a pose, children and components.</summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private readonly SceneState scene = World.Current.Scenes;
    private int layer;
    private bool dormant;
    private bool dying;

    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, dormant: false)
    {
    }

    /// <summary>A dormant object runs no hook until <see cref="Wake"/>, so that a builder can finish wiring it first.</summary>
    internal SceneObject(string name, SceneObject? parent, bool dormant)
    {
        Name = name;
        Parent = parent;
        this.dormant = dormant;
        Siblings.Add(this);
        ActiveInHierarchy = ShouldBeActive;
        scene.Changed();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>A promise that the object will not move.</summary>
    public bool IsStatic { get; set; }

    /// <summary>0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            layer = value;
            NotifyWatchers();
        }
    }

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The live list: index it, and change it only through <see cref="SetParent"/>.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
                scene.Changed();
            }
        }
    }

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsKept { get; private set; }

    private List<SceneObject> Siblings => Parent is null ? scene.Roots : Parent.children;

    private bool ShouldBeActive => ActiveSelf && !dormant && !dying && (Parent is null || Parent.ActiveInHierarchy);

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, this) { LocalPosition = localPosition, Layer = layer };

    /// <summary>Switches the object on or off. The hooks of everything it affects have run when this returns.</summary>
    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (dying || ReferenceEquals(parent, Parent))
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        }

        (var position, var rotation, var scale) = (Position, Rotation, WorldScale);
        IsKept = Root.IsKept;
        Siblings.Remove(this);
        Parent = parent is { IsDestroyed: true } ? null : parent;
        Siblings.Add(this);
        Moved();
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            var outer = Parent?.WorldScale ?? Vector3.One;
            LocalScale = Vector3.EqualsAny(outer, Vector3.Zero) ? LocalScale : scale / outer;
        }

        Get<UiRect>()?.FollowParent(keepWorldPose);
        scene.Changed();
        RefreshActive();
    }

    /// <summary>True for the object itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => ReferenceEquals(this, ancestor) || (Parent is not null && Parent.IsWithin(ancestor));

    /// <summary>Makes this the last sibling, which is drawn on top.</summary>
    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Lets this root object outlive scene loads.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    public void SetLayerDeep(int newLayer)
    {
        Layer = newLayer;
        foreach (var child in children)
        {
            child.SetLayerDeep(newLayer);
        }
    }

    /// <summary>The descendant, active or not, at a path of names joined by "/".</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        foreach (var child in children)
        {
            if (child.Match(path) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first descendant of a name, at any depth.</summary>
    public SceneObject? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Copies this object and all below it as they are now. References inside the copy point at the copy.</summary>
    public SceneObject Clone(SceneObject? parent = null) => Cloner.Clone(this, parent);

    public void Destroy()
    {
        if (dying)
        {
            return;
        }

        dying = true;
        RefreshActive();
        (var position, var rotation, var scale) = (Position, Rotation, WorldScale);
        Dismantle();
        Siblings.Remove(this);
        Parent = null;
        SetLocalPose(position, rotation, scale);
        scene.Changed();
    }

    public void Destroy(float delay) => World.Current.Routines.Delay(this, delay, Destroy);

    public override string ToString() => Path;

    /// <summary>This object or the descendant that a path beginning with this object's name leads to.</summary>
    internal SceneObject? Match(ReadOnlySpan<char> path)
    {
        if (!path.StartsWith(Name))
        {
            return null;
        }

        return path.Length == Name.Length ? this : path[Name.Length] == '/' ? Find(path[(Name.Length + 1)..]) : null;
    }

    /// <summary>Wakes dormant objects together: every creation hook runs before any enable hook.</summary>
    internal static void Wake(params ReadOnlySpan<SceneObject> objects)
    {
        var affected = World.Current.Scenes.Affected;
        int first = affected.Count;
        foreach (var sleeper in objects)
        {
            sleeper.dormant = false;
            sleeper.SpreadActive(affected);
        }

        RunActivationHooks(affected, first);
    }

    // The hooks may switch other objects, so the list is used as a stack and every step checks the state again.
    private static void RunActivationHooks(List<Component> affected, int first)
    {
        int end = affected.Count;
        for (int i = first; i < end; i++)
        {
            affected[i].CreateIfActive();
        }

        for (int i = first; i < end; i++)
        {
            affected[i].RefreshRunning();
        }

        affected.RemoveRange(first, end - first);
    }

    private void RefreshActive()
    {
        int first = scene.Affected.Count;
        SpreadActive(scene.Affected);
        RunActivationHooks(scene.Affected, first);
    }

    private void SpreadActive(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
        {
            return;
        }

        ActiveInHierarchy = !ActiveInHierarchy;
        scene.Changed();
        foreach (var component in components)
        {
            affected.Add(component);
            if (!ActiveInHierarchy)
            {
                component.StopAllRoutines();
            }
        }

        foreach (var child in children)
        {
            child.SpreadActive(affected);
        }
    }

    // Destroy hooks may move or destroy other things, hence the checked indices.
    private void Dismantle()
    {
        dying = true;
        for (int i = 0; i < components.Count; i++)
        {
            components[i].Retire();
        }

        for (int i = children.Count - 1; i >= 0; i = Math.Min(i, children.Count) - 1)
        {
            children[i].Dismantle();
        }

        IsDestroyed = true;
    }
}
