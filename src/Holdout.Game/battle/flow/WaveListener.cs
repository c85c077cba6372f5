namespace Holdout.Game;

/// <summary>A component that hears of each wave's start and end for as long as it is enabled.</summary>
public abstract class WaveListener : Component
{
    public virtual void GameStart() { }

    public virtual void GameEnd() { }

    protected override void OnEnable()
    {
        DataMgr.StartGame += GameStart;
        DataMgr.EndGame += GameEnd;
    }

    protected override void OnDisable()
    {
        DataMgr.StartGame -= GameStart;
        DataMgr.EndGame -= GameEnd;
    }
}
