namespace Holdout.Game;

/// <summary>The pad at a waiting mercenary's feet. Stepping on it hires him for good.</summary>
public sealed class MerTri : Component
{
    public required Image image;

    private Mercenary mercenary = null!;
    private bool isHiring;

    protected override void OnWake() => mercenary = Node.FindInParents<Mercenary>()!;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Node.Tag != Tags.Player || isHiring) return;
        isHiring = true;
        image.Color = Color.Green;
        Node.TweenScale(0, 0.5f).OnComplete(Hire);
    }

    // Walking off takes nothing back: a shrinking under way still ends in the hire.
    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Node.Tag != Tags.Player) return;
        Node.LocalScale = Vector3.One;
        image.Color = Color.White;
    }

    private void Hire()
    {
        if (IsDestroyed) return;
        PlayerController.Instance.GetMere(mercenary);
        Save.IsMerc = true;
        DataMgr.SavePlayerData();
        AudioMgr.Play(MusicAudio.Follow);
    }
}
