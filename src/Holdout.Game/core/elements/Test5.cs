namespace Holdout.Game;

/// <summary>Sends a button wandering about this rectangle, for trying out clicks on a moving target.</summary>
public sealed class Test5(Button button) : UIComponent
{
    public float speed = 1000;
    public bool isPlayAni = true;

    public void StartAni()
    {
        if (!isPlayAni) return;
        Random random = World.Current.CosmeticRandom;
        var goal = new Vector3(new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)) * RectNode.Size, 0);
        button.Node.TweenLocalPosition(goal, Vector3.Distance(Node.LocalPosition, goal) / speed).SetEase(Ease.Linear).OnComplete(StartAni);
    }

    protected override void OnStart() => StartAni();
}
