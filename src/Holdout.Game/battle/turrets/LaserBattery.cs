namespace Holdout.Game;

/// <summary>The laser cannon.</summary>
public sealed class LaserBattery() : Battery(MusicAudio.Turret4);
