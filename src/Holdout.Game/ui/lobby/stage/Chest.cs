namespace Holdout.Game;

/// <summary>A chest on the preview stage. Each time it stands open, the draw shows its next card.</summary>
public sealed class Chest : Component
{
    public required Animator Ani;

    public static Chest AddTo(Node node, FigureModel model)
    {
        model.AddTo(node);
        Chest chest = node.Add(new Chest { Ani = node.Get<Animator>() });
        ParticleSystem sparkles = Celebrations.ChestBurst(node.AddChild("Mouth", ChestModels.Mouth));
        chest.Ani.ClipEvent += moment =>
        {
            if (moment == ChestMotions.LidFlies) sparkles.Play();
            else chest.SetUIShow();
        };
        return chest;
    }

    public void OpenChest() => Ani.SetTrigger(ChestMotions.Jump);

    public void Open() => Ani.SetTrigger(ChestMotions.Open);

    public void Hide() => Ani.SetTrigger(ChestMotions.Close);

    public void SetUIShow() => UIChestOpenPanel.Instance.SetUIAll();
}
