namespace Brindlewick.Engine;

/// <summary>A named node of the scene's tree, with a pose and components.</summary>
public sealed partial class SceneObject : Entity
{
    List<SceneObject> children = [];
    List<Component> components = [];
    bool dormant;

    [NotCopied]
    bool destroying;

    /// <summary>Makes an empty, active object under <paramref name="parent"/>, or at the top of the scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Layer = parent?.Layer ?? 0;
        Place(parent);
    }

    SceneObject(string name, bool dormant)
    {
        Name = name;
        Id = Runtime.Current.Stage.NextId();
        this.dormant = dormant;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; see <see cref="Layers"/>. A new object takes its parent's.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;

            // The physics step keeps each collider's layer at hand; a change must reach it before the next query.
            foreach (var component in components)
            {
                if (component is Collider collider)
                    collider.OnLayerChanged(value);
            }
        }
    }

    /// <summary>Unique within the running game.</summary>
    public int Id { get; private set; }

    public bool ActiveSelf { get; private set; } = true;

    [field: NotCopied]
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>
    /// The first of what a move reads, as a field of its own so that the pass that moves a crowd can ask for the pose from here on;
    /// the runtime lays it out among the last of the references, just before the collider that hears of moves and the counts, flags
    /// and pose that a move reads too.
    /// </summary>
    SceneObject? parent;

    public SceneObject? Parent
    {
        get => parent;
        private set => parent = value;
    }

    public SceneObject Root => Parent is null ? this : Parent.Root;
    public IReadOnlyList<SceneObject> Children => children;
    public int ChildCount => children.Count;

    /// <summary>The place among the parent's children, which is also the drawing order of widgets.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>Destruction has been asked for.</summary>
    [field: NotCopied]
    public bool IsDoomed { get; private set; }

    [field: NotCopied]
    internal bool IsKept { get; private set; }

    List<SceneObject> Siblings => Parent?.children ?? Runtime.Current.Stage.Roots;

    /// <summary>Makes the root of a dormant tree: it is in no scene and no hook runs in it, but it can be read and copied.</summary>
    public static SceneObject NewTemplate(string name) => new(name, dormant: true);

    public SceneObject Child(int index) => children[index];

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    public void SetLayerWithChildren(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerWithChildren(layer);
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Moves this object to the end of another's children. A template put under a parent stops being one.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || ReferenceEquals(parent, Parent))
            return;

        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be put under itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        dormant = false;
        ChangeParent(parent);
        Siblings.Add(this);
        Invalidate();

        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = parent is null ? scale : Divide(scale, parent.WorldScale, localScale);
        }

        AnnounceParent();
        RefreshActive();
        AnnounceAncestors();
    }

    /// <summary>Is this <paramref name="ancestor"/> or anywhere below it?</summary>
    public bool IsWithin(SceneObject ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Detaches the object and lets it outlive scene changes.</summary>
    public void KeepAcrossScenes()
    {
        IsKept = true;
        SetParent(null);
    }

    /// <summary>
    /// Copies this tree with its name, local pose and active flag. References into the tree point into the copy;
    /// see <see cref="IShared"/> and <see cref="NotCopiedAttribute"/> for the rest.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null) => Unplaced(IntoScene(parent)).Place(parent);

    /// <summary>Copies this tree to a world pose, which it has before its hooks run.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Unplaced(IntoScene(parent));
        copy.localPosition = parent?.ToLocal(position) ?? position;
        copy.localRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return copy.Place(parent);
    }

    /// <summary>Copies this tree as a new template, to be varied.</summary>
    public SceneObject CopyAsTemplate(string name)
    {
        var copy = Unplaced(intoScene: false);
        copy.Name = name;
        copy.dormant = true;
        copy.Id = Runtime.Current.Stage.NextId();
        return copy;
    }

    /// <summary>Destroys this tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        IsDoomed = true;
        Runtime.Current.Stage.Doom(this);
    }

    public void DestroyNow()
    {
        if (destroying)
            return;

        destroying = IsDoomed = true;
        ActiveInHierarchy = false;
        Siblings.Remove(this);

        // Hooks still read their siblings and children, so nothing is marked until all of them have run.
        var tree = new List<SceneObject>();
        Condemn(tree);
        foreach (var node in tree)
            node.RefreshComponents();

        foreach (var node in tree.Where(node => node.IsWithin(this)))
        {
            foreach (var component in node.components.ToArray())
                component.Finish();
        }

        foreach (var node in tree)
            node.EndDestruction(this);

        // A hook may have pooled this object, which does not save it.
        Siblings.Remove(this);
    }

    public override string ToString() => Name;

    /// <summary>Moves a dormant stage's children to the top of the scene and wakes them together.</summary>
    internal void ReleaseChildren()
    {
        var released = children.ToArray();
        children.Clear();
        foreach (var child in released)
        {
            child.ChangeParent(null);
            child.Siblings.Add(child);
            child.SpreadActive(child.ActiveSelf);
        }

        foreach (var child in released)
            child.RefreshTree();
    }

    /// <summary>A copy put under a template is only a part of that template, and will run only as a part of its copies.</summary>
    static bool IntoScene(SceneObject? parent) => parent is null || !parent.Root.dormant;

    SceneObject Unplaced(bool intoScene)
    {
        var copy = DeepCopy.OfTree(this, intoScene);
        copy.Parent = null;
        copy.dormant = false;
        copy.RenumberChildren();
        return copy;
    }

    void RenumberChildren()
    {
        foreach (var child in children)
        {
            child.Id = Runtime.Current.Stage.NextId();
            child.RenumberChildren();
        }
    }

    SceneObject Place(SceneObject? parent)
    {
        Id = Runtime.Current.Stage.NextId();
        Parent = parent;
        Siblings.Add(this);
        AnnounceParent();
        RefreshActive();
        return this;
    }

    void AnnounceParent()
    {
        foreach (var component in components)
            component.OnParentChanged();
    }

    void AnnounceAncestors()
    {
        if (!ActiveInHierarchy)
            return;

        foreach (var component in components)
            component.OnAncestorsChanged();

        foreach (var child in children)
            child.AnnounceAncestors();
    }

    void Condemn(List<SceneObject> tree)
    {
        destroying = true;
        ActiveInHierarchy = false;
        tree.Add(this);
        foreach (var child in children)
            child.Condemn(tree);
    }

    void EndDestruction(SceneObject root)
    {
        // A hook may have rescued this object by giving it another parent.
        if (!IsWithin(root))
        {
            destroying = false;
            RefreshActive();
            return;
        }

        IsDoomed = IsDestroyed = true;
        foreach (var component in components)
            component.IsDestroyed = true;
    }

    void RefreshActive()
    {
        var active = ActiveSelf && !dormant && !destroying && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return;

        SpreadActive(active);
        RefreshTree();
    }

    void SpreadActive(bool active)
    {
        ActiveInHierarchy = active;
        if (!active)
        {
            foreach (var component in components)
                component.StopAllRoutines();
        }

        foreach (var child in children)
        {
            if (child.ActiveSelf && !child.destroying)
                child.SpreadActive(active);
        }
    }

    void RefreshTree()
    {
        RefreshComponents();
        int count = children.Count;
        if (count == 0)
            return;

        // Hooks may add, remove or reorder children, so the walk goes over a copy. A pooled shot or effect is switched on and off
        // every few steps, and its few children fit on the stack. They are copied one by one: a bulk copy of references stops for
        // a pending collection, where a sampling profiler, which stops the game a thousand times a second, finds the walk waiting.
        if (count <= FewObjects.Length)
        {
            var few = new FewObjects();
            Span<SceneObject> copy = few[..count];
            for (var i = 0; i < count; i++)
                copy[i] = children[i];

            foreach (var child in copy)
                child.RefreshTree();

            return;
        }

        using var snapshot = new Snapshot<SceneObject>(children);
        foreach (var child in snapshot.Items)
            child.RefreshTree();
    }

    void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
    }
}
