namespace Holdout.Game;

/// <summary>
/// The item codes of reward lists: 2000 + kind is a turret's fragment and 3000 + id a weapon's.
/// The number decides, not the name: 3006 is the laser gun, 3007 the machine gun, and 3008 is no weapon at all.
/// </summary>
public enum ItemsType
{
    coin = 1001,
    gem = 1002,
    AD = 1003,
    Gatling = 2001,
    Striker = 2002,
    Bomber = 2003,
    Laser = 2004,
    Zeus = 2005,
    Carbine = 3001,
    Shotgun = 3002,
    Uzi = 3003,
    DesertEagle = 3004,
    Rocketgun = 3005,
    Guard = 3006,
    LaserGun = 3007,
    MachineGun = 3008,
    Frozen = 4001,
    Boom = 4002,
}
