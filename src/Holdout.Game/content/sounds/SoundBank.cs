/*
 * Pairs each sound id with its clip and marks it as music or as an effect. ClipList makes a new
 * list at every call, but the clips in it are static fields of the sound classes, so all callers
 * share the same AudioClip objects. An id stands in the list only once, and its place matters: the
 * calm tune leads, while the battle and boss tunes wait until after the effects.
 */
namespace Holdout.Game;

/// <summary>The scene's clip list: which sound answers to which id.</summary>
public static class SoundBank
{
    /// <summary>Clips are readied in this order, so what is heard first comes first.</summary>
    public static List<AudioClipData> ClipList() =>
    [
        Music(MusicAudio.BackgroundMusic, Tunes.Calm),
        Effect(MusicAudio.Click, Jingles.Click),
        Effect(MusicAudio.GetCoins, Jingles.Coin),
        Effect(MusicAudio.SpendCoins, Jingles.Spend),
        Effect(MusicAudio.Upgrade, Jingles.Upgrade),
        Effect(MusicAudio.Follow, Jingles.Follow),
        Effect(MusicAudio.UnlockRoom, Jingles.Unlock),
        Effect(MusicAudio.LevelVictory, Jingles.Victory),
        Effect(MusicAudio.CharacterDeath, Jingles.Defeat),
        Effect(MusicAudio.Gunshot, WeaponSounds.Gunshot),
        Effect(MusicAudio.PistolShot, WeaponSounds.Pistol),
        Effect(MusicAudio.M4Shot, WeaponSounds.Carbine),
        Effect(MusicAudio.UziShot, WeaponSounds.Uzi),
        Effect(MusicAudio.ShotgunShot, WeaponSounds.Shotgun),
        Effect(MusicAudio.RocketLauncher, WeaponSounds.Heavy),
        Effect(MusicAudio.LaserGun, WeaponSounds.Laser),
        Effect(MusicAudio.Turret1, WeaponSounds.MachineTurret),
        Effect(MusicAudio.Turret2, WeaponSounds.DoubleTurret),
        Effect(MusicAudio.Turret3, WeaponSounds.DurianTurret),
        Effect(MusicAudio.Turret4, WeaponSounds.LaserTurret),
        Effect(MusicAudio.Turret5, WeaponSounds.MagneticTurret),
        Effect(MusicAudio.Hurt, WorldSounds.Hurt),
        Effect(MusicAudio.DoorBroken, WorldSounds.PlankBreak),
        Effect(MusicAudio.DoorBlownUp, WorldSounds.DoorCrash),
        Effect(MusicAudio.RepairDoor, WorldSounds.Repair),
        Effect(MusicAudio.GuardUpgradeBuild, WorldSounds.Build),
        Effect(MusicAudio.PlaneSound, WorldSounds.Plane),
        Effect(MusicAudio.Bombing, WorldSounds.Bomb),
        Effect(MusicAudio.Freeze, WorldSounds.Freeze),
        Music(MusicAudio.BattleMusic, Tunes.Battle),
        Music(MusicAudio.BossMusic, Tunes.Boss),
    ];

    /// <summary>
    /// Takes the clips from Tunes, which are looped over a whole number of bars; the effects end in
    /// a fade instead.
    /// </summary>
    private static AudioClipData Music(MusicAudio id, AudioClip clip) => new(id, clip, AudioType.BackgroundMusic);

    /// <summary>
    /// Shares its name with SoundRecipe.Effect, which makes a clip from layers; this one only
    /// labels a clip that is already made.
    /// </summary>
    private static AudioClipData Effect(MusicAudio id, AudioClip clip) => new(id, clip, AudioType.SoundEffect);
}
