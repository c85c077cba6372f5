/*
 * Creates one object per type on first access, under a lock, and keeps it in a slot of the current
 * World.
 */
namespace Holdout.Game;

/// <summary>A plain singleton that may hide its constructor and is set up exactly once.</summary>
public abstract class Singleton<T> where T : Singleton<T>
{
    private static readonly Lock _lock = new();

    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                Slot slot = World.Current.Shared<Slot>();
                if (slot._instance is not null) return slot._instance;
                slot._instance = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
                // The instance is stored first, so an InitInstance that reads Instance gets this
                // object instead of creating a second.
                slot._instance.InitInstance();
                return slot._instance;
            }
        }
    }

    protected virtual void InitInstance()
    {
    }

    private sealed class Slot
    {
        public T? _instance;
    }
}
