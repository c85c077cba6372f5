namespace Holdout.Game;

/// <summary>Turns its node slowly and without end, like the rays behind a prize.</summary>
public sealed class IdleSpin : Component
{
    public float DegreesPerSecond = -18;

    private float angle;

    protected override void OnFrame()
    {
        angle = (angle + DegreesPerSecond * Time.Delta) % 360;
        Node.LocalEulerAngles = new Vector3(0, 0, angle);
    }
}
