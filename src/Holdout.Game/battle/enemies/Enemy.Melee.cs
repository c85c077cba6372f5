/*
 * Contact comes in through IntoDoor, TouchFence and TouchMercenary, and Confront turns it into an
 * attack state with the walk stopped and the punch clip running. The clip then calls PunchEvent,
 * which deals the damage and decides between another punch and the chase. PassDoor and ResumeChase
 * both lead back to RunToPlayer; IsAttackDoor also steers the charge and the throwers.
 */
namespace Holdout.Game;

// Punching what is in the way. Punches never hurt the player; touching an enemy does.
public sealed partial class Enemy
{
    private const int DoorPunch = 2;
    private const int FencePunch = 1;

    /// <summary>The enemy is through its door.</summary>
    private bool IsAttackDoor;

    private Door? Hitdoor;
    private Fence? HitFence;

    public Mercenary? HitMercenary { get; private set; }

    private bool IsPunching => EnemyRunState is EnemyRunState.AttackDoor or EnemyRunState.AttackFence or EnemyRunState.AttackMercenary;

    public void Attack() => AnimatorManager.Punch();

    public void StopAttack() => AnimatorManager.StopPunch();

    public void IntoDoor(Door door)
    {
        if (isDead) return;
        if (EnemyRunState == EnemyRunState.Ram)
        {
            // EndRam reads this flag to strike the enemy's own door once more, then clears it.
            IsAttackDoor = true;
            door.Hit(RamDamage);
        }
        else if (door.IsBroken)
        {
            PassDoor();
        }
        else if (!IsAttackDoor)
        {
            // One that has broken in elsewhere walks past: it would stand here without ever striking.
            AttackDoor(door);
        }
    }

    public void TouchFence(Fence fence)
    {
        HitFence = fence;
        Confront(EnemyRunState.AttackFence, isStanding: !fence.IsBroken);
    }

    public void TouchMercenary(Mercenary mercenary)
    {
        HitMercenary = mercenary;
        Confront(EnemyRunState.AttackMercenary, isStanding: !mercenary.IsDead);
    }

    /// <summary>The moment at which a punch lands.</summary>
    public void PunchEvent()
    {
        if (EnemyRunState == EnemyRunState.AttackDoor)
        {
            // The hit comes before the test, so the punch that breaks the door also lets the enemy
            // through.
            Hitdoor?.Hit(DoorPunch);
            if (Hitdoor is { IsBroken: true }) PassDoor();
            else if (Hitdoor is not { Node.ActiveInHierarchy: true }) ResumeChase();
            return;
        }
        if (EnemyRunState == EnemyRunState.AttackFence && HitFence is { Node.ActiveInHierarchy: true } fence)
        {
            fence.Hit(FencePunch);
            // A standing fence keeps the state for the next punch; a single punch at a mercenary
            // ends the attack.
            if (!fence.IsBroken) return;
        }
        ResumeChase();
    }

    private void AttackDoor(Door door)
    {
        if (Doortarget is { IsBroken: true })
        {
            IsAttackDoor = true;
            ResumeChase();
            return;
        }
        Hitdoor = door;
        Confront(EnemyRunState.AttackDoor, isStanding: HasDoor);
    }

    private void PassDoor()
    {
        IsAttackDoor = true;
        Hitdoor = null;
        // StopAttack also plays Walk, so outside a door attack it would cut a throw short.
        if (EnemyRunState == EnemyRunState.AttackDoor) StopAttack();
        JuigeRoomOrPlayer();
        EnemyRunState = EnemyRunState.RunToPlayer;
    }

    private void Confront(EnemyRunState attack, bool isStanding)
    {
        if (isDead) return;
        if (!isStanding)
        {
            ResumeChase();
            return;
        }
        if (EnemyRunState == EnemyRunState.Fire) AnimatorManager.StopSpear();
        EnemyRunState = attack;
        StopWalking();
        Attack();
    }

    private void ResumeChase()
    {
        StopAttack();
        // The walk was stopped for the attack, so this lets FindPlayer seek a new way at once
        // instead of after IdlePatience.
        IsOpenContinue = true;
        EnemyRunState = EnemyRunState.RunToPlayer;
    }
}
