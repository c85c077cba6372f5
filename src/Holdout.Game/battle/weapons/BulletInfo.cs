namespace Holdout.Game;

/// <summary>One shot. A gun or a turret keeps one as its pattern, and every bullet gets a copy.</summary>
public struct BulletInfo
{
    /// <summary>The shooter's weapon; 0 for a turret.</summary>
    public int weaponId;

    /// <summary>Whether the weapon is the player's own.</summary>
    public bool IsPlayer;

    /// <summary>The effects for the bullet itself, the shell, the hit and the muzzle.</summary>
    public string bulletName, shellName, hitName, firename;

    /// <summary>The muzzle, the direction of flight and the bullet's Euler angles.</summary>
    public Vector3 pos, dir, angle;

    /// <summary>The point aimed at: hit effects play there, and a lob lands under it.</summary>
    public Vector3 targetPos;

    /// <summary>The bullet's life in seconds.</summary>
    public float maxRecycleTime;

    public float bulletSpeed;
    public int damage;
    public float weaponExtraBuff;

    /// <summary>Bullets in a shot, enemies that a pistol bullet pierces, or enemies in one tick of the laser.</summary>
    public int MaxNum;

    /// <summary>The most enemies that one blast hits.</summary>
    public int attackCount;

    /// <summary>The bullet's trail is cleared at launch.</summary>
    public bool IsTrail;

    /// <summary>A turret's slowing power.</summary>
    public float electric;
}
