/*
 * Advances tweens in list order, then compacts out those that have ended or that a sequence has
 * taken over. Killing only marks a tween inactive and additions go to the end, so callbacks can do
 * both while a loop runs by index. The lists by target hold the same tweens as the main list, less
 * those without a target, so both must change together.
 */
using System.Runtime.InteropServices;

namespace Holdout.Engine;

/// <summary>Steps the world's tweens once a frame, oldest first.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    // Hundreds of walking enemies each kill their own tweens at every cell, so that must not search the whole list.
    private readonly Dictionary<object, List<Tween>> byTarget = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<List<Tween>> spareLists = [];

    public int ActiveCount => tweens.Count(tween => tween.IsActive && !tween.IsNested);

    public void KillTarget(object target, bool complete = false)
    {
        if (!byTarget.TryGetValue(target, out List<Tween>? own)) return;
        // The fixed count spares tweens that completion callbacks add; the second bound keeps the
        // index valid if a callback retargets one.
        for (int i = 0, count = own.Count; i < Math.Min(count, own.Count); i++)
        {
            if (!own[i].IsNested) own[i].Kill(complete);
        }
    }

    public void KillId(string id, bool complete = false)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsNested: false } tween && tween.Id == id) tween.Kill(complete);
        }
    }

    internal void Add(Tween tween)
    {
        tween.IsListed = true;
        tweens.Add(tween);
        Index(tween, tween.Target);
    }

    internal void Retarget(Tween tween, object target)
    {
        // Must run while Target still names the old object, since that is the key it looks up.
        Unindex(tween);
        Index(tween, target);
    }

    internal void Step(float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is not { IsActive: true, IsNested: false } tween) continue;
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                // Ending the tween keeps the same failure from recurring at every step.
                tween.Kill();
                Log.Exception(exception, $"a tween of {tween.Target}");
            }
        }
        DropEnded();
    }

    private void DropEnded()
    {
        int kept = 0;
        for (int i = 0; i < tweens.Count; i++)
        {
            Tween tween = tweens[i];
            if (tween is { IsActive: true, IsNested: false })
            {
                tweens[kept++] = tween;
                continue;
            }
            // Lets Restart add the tween again; while this is set, Restart only revives it in
            // place, which avoids a second entry.
            tween.IsListed = false;
            Unindex(tween);
        }
        tweens.RemoveRange(kept, tweens.Count - kept);
    }

    private void Index(Tween tween, object? target)
    {
        if (target is null) return;
        // Writing through the reference stores a new list in the dictionary without a second
        // lookup.
        ref List<Tween>? own = ref CollectionsMarshal.GetValueRefOrAddDefault(byTarget, target, out _);
        own ??= spareLists.Count > 0 ? spareLists.Pop() : [];
        own.Add(tween);
    }

    private void Unindex(Tween tween)
    {
        if (tween.Target is null || !byTarget.TryGetValue(tween.Target, out List<Tween>? own)) return;
        own.Remove(tween);
        if (own.Count > 0) return;
        byTarget.Remove(tween.Target);
        spareLists.Push(own);
    }
}
