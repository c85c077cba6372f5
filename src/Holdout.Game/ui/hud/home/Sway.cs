namespace Holdout.Game;

/// <summary>Moves a pointing arrow or finger to and fro for as long as it is shown.</summary>
public sealed class Sway(Vector2 from, Vector2 to, float seconds, Ease ease) : UIComponent
{
    private float elapsed;

    /// <summary>An icon that sways between two offsets from the middle of its parent.</summary>
    public static Image Icon(Sprite sprite, float size, Vector2 from, Vector2 to, float seconds, Ease ease = Ease.Linear)
    {
        Image icon = Kit.Icon(sprite, size).Over(Anchor.Center);
        icon.Node.Add(new Sway(from, to, seconds, ease));
        return icon;
    }

    protected override void OnEnable() => Place(0);

    protected override void OnFrame() => Place(elapsed + Time.Delta);

    private void Place(float time)
    {
        elapsed = time % (2 * seconds);
        RectNode.AnchoredPosition = Vector2.Lerp(from, to, ease.Apply(1 - MathF.Abs(elapsed / seconds - 1)));
    }
}
