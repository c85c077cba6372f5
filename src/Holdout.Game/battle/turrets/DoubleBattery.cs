namespace Holdout.Game;

/// <summary>The twin cannon.</summary>
public sealed class DoubleBattery() : Battery(MusicAudio.Turret2);
