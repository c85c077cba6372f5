namespace Holdout.Engine;

/// <summary>Tweens and callbacks on one timeline. Its members belong to it: they are killed with it and not on their own.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Member> members = [];
    private float lastAppendedAt;

    internal Sequence(object? target) : base(target, 0, Ease.Linear)
    {
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastAppendedAt = Duration;
        return Insert(Duration, tween);
    }

    /// <summary>Adds a tween beside the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        Duration = MathF.Max(Duration, at + tween.TotalDuration);

        // Kept in order of start, so that a member begins from where the one before it ended.
        int index = members.Count;
        while (index > 0 && members[index - 1].At > at) index--;
        members.Insert(index, new Member(at, tween));
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Tweens.Delay(0, callback));

    private protected override void Begin()
    {
    }

    private protected override void Apply(float progress, int increments)
    {
        float time = progress * Duration;
        for (int i = 0; i < members.Count && IsActive; i++)
        {
            Member member = members[i];
            bool isOver = time - member.At + Time.Tolerance >= member.Tween.TotalDuration;
            if ((isOver && member.IsOver) || !member.Tween.IsActive) continue;
            members[i] = member with { IsOver = isOver };
            member.Tween.Seek(isOver ? member.Tween.TotalDuration : time - member.At);
        }
    }

    private protected override void Wrap()
    {
        Apply(1, 0);
        for (int i = 0; i < members.Count; i++)
        {
            members[i] = members[i] with { IsOver = false };
            members[i].Tween.Rewind();
        }
    }

    private readonly record struct Member(float At, Tween Tween, bool IsOver = false);
}
