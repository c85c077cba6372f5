namespace Holdout.Game;

/// <summary>A small barricade that enemies stop to punch down.</summary>
public sealed class Fence : Component
{
    public int MaxHp = 2;
    public int CurHp;
    public bool IsBroken;

    public void Init() => (IsBroken, CurHp) = (false, MaxHp);

    public void Hit(int hit)
    {
        if (IsBroken) return;
        CurHp -= hit;
        if (CurHp > 0) return;
        IsBroken = true;
        ResourcesManager.Instance.RecycleObj(Node);
    }

    /// <summary>Lifts the fence while it is selected.</summary>
    public void BeSelect(bool IsSelect) => Node.TweenLocalY(IsSelect ? 0.5f : 0, 0.2f);

    protected override void OnContactBegin(Collider other) => other.Find<Enemy>()?.TouchFence(this);
}
