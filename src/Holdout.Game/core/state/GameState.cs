namespace Holdout.Game;

/// <summary>Where the level stands. <see cref="Pause"/> is separate from <see cref="DataMgr.IsPause"/>, which halts the battle.</summary>
public enum GameState
{
    UnStart,
    Playing,
    Pause,
    Level_Win,
    Level_Lose,
}
