namespace Brindlewick.Core;

/// <summary>
/// Keeps a battle's inactive objects for reuse, queued by name. A copy carries its template's name, so two templates
/// must never share one.
/// </summary>
public sealed class ObjectsPool : ASingleton<ObjectsPool>
{
    public const string HolderName = "PoolObjectHolder";

    /// <summary>Null from a battle's end to the next one's start.</summary>
    Dictionary<string, Shelf>? pool;
    SceneObject? poolObjectHolder;

    public override void Reset()
    {
        pool = [];
        poolObjectHolder = new SceneObject(HolderName);
    }

    /// <summary>Destroys the holder, and with it all that hangs under it, queued or in use.</summary>
    public override void Clear()
    {
        foreach (var queued in pool?.Values.SelectMany(shelf => shelf.Queue) ?? [])
            queued.SelfDestroy();

        pool = null;
        poolObjectHolder.SelfDestroy();
        poolObjectHolder = null;
    }

    /// <summary>A queued object of the template's name, or else a new copy. Without a parent it stays under the holder.</summary>
    public SceneObject GetOrCreateObject(SceneObject? template, SceneObject? parentTransform = null)
    {
        if (template == null)
            throw new MissingComponentException("Object tamplete is null");

        if (Dequeue(template.Name) is { } taken)
        {
            if (parentTransform != null)
                taken.SetParent(parentTransform, keepWorldPose: false);

            taken.SetActive(true);
            return taken;
        }

        var copy = template.Copy(parentTransform != null ? parentTransform : poolObjectHolder);
        copy.Name = template.Name;
        return copy;
    }

    /// <summary>A queued object of that name, or else a new empty one.</summary>
    public SceneObject GetOrCreateObject(string objectName)
    {
        if (Dequeue(objectName) is { } taken)
        {
            taken.SetActive(true);
            return taken;
        }

        return new SceneObject(objectName, poolObjectHolder);
    }

    /// <summary>The taken object's component; null when its template has none.</summary>
    public T GetOrCreateObject<T>(SceneObject? template, SceneObject? parentTransform = null) where T : class =>
        GetOrCreateObject(template, parentTransform).Get<T>()!;

    /// <summary>Takes the object back under its present name. Outside a battle this does nothing.</summary>
    public void Store(SceneObject? pooledObject)
    {
        if (pooledObject == null || pool == null)
            return;

        // One that is to be destroyed at the frame's end leaves the fight, but can never be handed out again.
        if (pooledObject.IsDoomed)
        {
            pooledObject.SetActive(false);
            return;
        }

        if (!pool.TryGetValue(pooledObject.Name, out var shelf))
            pool[pooledObject.Name] = shelf = new Shelf();

        pooledObject.SetParent(poolObjectHolder, keepWorldPose: false);
        pooledObject.SetActive(false);
        shelf.Put(pooledObject);
    }

    /// <summary>Takes every object back and empties the list.</summary>
    public void Store(List<SceneObject>? objects)
    {
        if (objects == null)
            return;

        for (int i = 0; i < objects.Count; i++)
            Store(objects[i]);

        objects.Clear();
    }

    SceneObject? Dequeue(string name)
    {
        if (pool == null)
            throw new FieldAccessException("Pool destroyed, but you are still truing to create object - " + name);

        return pool.TryGetValue(name, out var shelf) ? shelf.Take() : null;
    }

    /// <summary>
    /// The queue of one name. An object stored twice is queued once; the set answers that without a pass over the queue, which in
    /// a crowded fight holds a hundred and more hit effects. One destroyed while it waited, by a stale reference or with the
    /// holder at a battle's end, is passed over, so that a new copy is made in its place.
    /// </summary>
    sealed class Shelf
    {
        public readonly Queue<SceneObject> Queue = new();
        readonly HashSet<SceneObject> queued = [];

        public void Put(SceneObject pooledObject)
        {
            if (queued.Add(pooledObject))
                Queue.Enqueue(pooledObject);
        }

        public SceneObject? Take()
        {
            while (Queue.TryDequeue(out var taken))
            {
                queued.Remove(taken);
                if (!taken.IsDoomed)
                    return taken;
            }

            return null;
        }
    }
}
