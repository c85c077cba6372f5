namespace Holdout.Engine;

/// <summary>Makes tweens of plain values, timers and sequences, and kills tweens in groups.</summary>
public static class Tweens
{
    public const Ease DefaultEase = Ease.OutQuad;

    /// <summary>An empty timeline; with a target, it is killed with that target's tweens.</summary>
    public static Sequence Sequence(object? target = null) => new(target);

    /// <summary>Tweens a number through a getter and a setter.</summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        new PropertyTween<object?>(null, _ => new Vector4(get()), (_, value) => set(value.X), new Vector4(end), duration);

    /// <summary>Reports a number on its way from one value to another.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    /// <summary>Reports a whole number on its way from one value to another, rounded to the nearest.</summary>
    public static Tween Count(int from, int to, float duration, Action<int> set) =>
        Value(0, 1, duration, progress => set((int)Math.Round(from + ((double)to - from) * progress)));

    /// <summary>Tweens one number of an object.</summary>
    public static Tween Of<T>(T owner, Func<T, float> get, Action<T, float> set, float end, float duration) where T : class =>
        new PropertyTween<T>(owner, o => new Vector4(get(o)), (o, value) => set(o, value.X), new Vector4(end), duration);

    /// <summary>Tweens up to four numbers of an object: a colour, a size.</summary>
    public static Tween Of<T>(T owner, Func<T, Vector4> get, Action<T, Vector4> set, Vector4 end, float duration) where T : class =>
        new PropertyTween<T>(owner, get, set, end, duration);

    /// <summary>A tween that only waits and then calls back.</summary>
    public static Tween Delay(float seconds, Action callback) =>
        new PropertyTween<object?>(null, static _ => default, static (_, _) => { }, default, seconds).OnComplete(callback);

    public static void Kill(string id, bool complete = false) => World.Current.Tweens.KillId(id, complete);

    /// <summary>Kills the tweens of the node's transform.</summary>
    public static void KillTweens(this Node node, bool complete = false) => World.Current.Tweens.KillTarget(node, complete);

    /// <summary>Kills the tweens of the component's own values, such as its colour.</summary>
    public static void KillTweens(this Component component, bool complete = false) =>
        World.Current.Tweens.KillTarget(component, complete);
}
