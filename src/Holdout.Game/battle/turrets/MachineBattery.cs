namespace Holdout.Game;

/// <summary>The gatling turret.</summary>
public sealed class MachineBattery() : Battery(MusicAudio.Turret1);
