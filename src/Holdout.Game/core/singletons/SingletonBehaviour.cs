/*
 * Keeps one component per type in a slot of the current World, which also records that the
 * component was destroyed. Instance returns the known component, else searches the scene, else
 * adds a new node. Waking components compare themselves with Instance, so the first one found is
 * set up and the others go.
 */
namespace Holdout.Game;

/// <summary>A strict scene singleton: duplicates remove themselves, and once it is destroyed it is never made again.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>, new()
{
    private static readonly Lock _lock = new();

    public static T? Instance
    {
        get
        {
            if (State._applicationIsQuitting)
            {
                Log.Info($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null;
            }
            lock (_lock) return State._instance is { IsDestroyed: false } known ? known : State._instance = FindOrCreate();
        }
    }

    private static Slot State => World.Current.Shared<Slot>();

    protected virtual void InitInstance()
    {
    }

    protected override void OnWake()
    {
        // This read may itself search the scene and record the winner. Once the flag is set
        // Instance is null, so a component that wakes later removes itself too.
        if (Instance == this) InitInstance();
        else Node.DestroyAfter();
    }

    protected override void OnDestroy()
    {
        // Only the recorded instance sets the flag; a duplicate that removes itself must not block
        // the real one.
        if (State._instance == this) State._applicationIsQuitting = true;
    }

    private static T FindOrCreate()
    {
        List<T> found = World.Current.Root.FindAllInChildren<T>();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }
        if (found.Count > 0) return found[0];

        T created = World.Current.Root.AddChild("(singleton) " + typeof(T).FullName).Add<T>();
        Log.Info($"[Singleton] An instance of {typeof(T).FullName} is needed in the scene, so '{created.Node}' was created with "
            + $"{nameof(World)}.{nameof(World.Root)}.");
        return created;
    }

    private sealed class Slot
    {
        public T? _instance;
        public bool _applicationIsQuitting;
    }
}
