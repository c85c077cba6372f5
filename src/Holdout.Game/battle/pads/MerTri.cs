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

        // Green until it is gone: the shrinking, which still ends in the hire if he walks off, takes the pad from under his feet
        // at once, and a flash of white would say that he had walked off.
        image.Color = Color.Green;
        Node.TweenScale(0, 0.5f).OnComplete(Hire);
    }

    private void Hire()
    {
        if (IsDestroyed) return;
        PlayerController.Instance.GetMere(mercenary);
        Save.IsMerc = true;
        AudioMgr.Play(MusicAudio.Follow);
    }
}
