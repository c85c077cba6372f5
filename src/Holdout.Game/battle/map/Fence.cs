namespace Holdout.Game;

/// <summary>A small barricade that enemies stop to punch down.</summary>
public sealed class Fence : Component
{
    public int MaxHp = 2;
    public int CurHp;
    public bool IsBroken;

    /// <summary>Its line in the save, which follows its damage and goes with it.</summary>
    public FenceInfo Record { get; private set; } = new();

    /// <summary>Stands the fence up as its record says; a new record, or one that does not fit, stands whole.</summary>
    public void Init(FenceInfo record)
    {
        if (record.FenceHp < 1 || record.FenceHp > MaxHp) record.FenceHp = MaxHp;
        (Record, IsBroken, CurHp) = (record, false, record.FenceHp);
    }

    public void Hit(int hit)
    {
        if (IsBroken) return;
        CurHp -= hit;
        Record.FenceHp = CurHp;
        if (CurHp > 0) return;
        IsBroken = true;
        Save.FenceInfos.Remove(Record);
        ResourcesManager.Instance.RecycleObj(Node);
    }

    /// <summary>Lifts the fence while it is selected.</summary>
    public void BeSelect(bool IsSelect) => Node.TweenLocalY(IsSelect ? 0.5f : 0, 0.2f);

    protected override void OnContactBegin(Collider other) => other.Find<Enemy>()?.TouchFence(this);
}
