namespace Holdout.Game;

/// <summary>A manager that is a plain object, made on first use and kept for the run.</summary>
public abstract class SingletonBase<T> where T : class, new()
{
    public static T Instance => World.Current.Shared<T>();
}
