namespace Holdout.Game;

/// <summary>A spot on the floor that lights up and does something while the player stands on it.</summary>
public abstract class Pad : WaveListener
{
    protected const float ShrinkSeconds = 0.3f;

    /// <summary>The pad's picture, which turns green under the player.</summary>
    public Image? Bottom;

    /// <summary>The label, which shrinks away for the length of a wave.</summary>
    public Node? Canvas;

    /// <summary>The player stands here and was let in. Only then is there anything to undo on leaving.</summary>
    public bool IsOccupied { get; private set; }

    /// <summary>Most pads are in business only between waves, and not while a finished world waits to be left.</summary>
    protected virtual bool IsInBusiness => DataMgr.gameState == GameState.UnStart && !DataMgr.IsNextMapShow;

    public override void GameStart()
    {
        Leave();
        Canvas?.ScaleTo(0, ShrinkSeconds);
    }

    public override void GameEnd() => Canvas?.ScaleTo(1, ShrinkSeconds);

    /// <summary>Undoes what stepping on did, as if the player had walked off.</summary>
    public void Leave()
    {
        if (!IsOccupied) return;
        SetOccupied(false);
        OnLeave();
    }

    protected abstract void OnEnter();

    protected virtual void OnLeave() { }

    // A pad may come into being in mid-wave, with its room.
    protected override void OnEnable()
    {
        base.OnEnable();
        Canvas?.ScaleNow(GameManager.Instance.IsWaveRunning ? 0 : 1);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SetOccupied(false);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (IsOccupied || other.Node.Tag != Tags.Player || !IsInBusiness) return;
        SetOccupied(true);
        OnEnter();
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Node.Tag == Tags.Player) Leave();
    }

    private void SetOccupied(bool isOccupied)
    {
        IsOccupied = isOccupied;
        Bottom?.Color = isOccupied ? Color.Green : Color.White;
    }
}
