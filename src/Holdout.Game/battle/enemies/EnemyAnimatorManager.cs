/*
 * Turns an enemy's actions into Animator flags and one playback speed. A flag holds until it is
 * cleared, and stopping a punch or a throw also starts Walk. The last speed set wins, so callers
 * settle whether frost or shock counts.
 */
namespace Holdout.Game;

/// <summary>Drives an enemy's animation.</summary>
public sealed class EnemyAnimatorManager : Component
{
    public const float NormalSpeed = 1.1f;

    /// <summary>The boss all but stands still before its charge.</summary>
    public const float WindUpSpeed = 0.1f;

    private const float FrozenSpeed = 0.2f;
    private const float ElectricSpeed = 0.5f;

    public required Animator Animator;

    public void Init() => ResetToInit();

    /// <summary>
    /// Speed is left alone, so a new life or a revival sets it afterwards through SetFrozen.
    /// </summary>
    public void ResetToInit()
    {
        Animator.SetBool("IsDie", false);
        StopLaugh();
        StopPunch();
        StopSpear();
    }

    public void Punch() => Animator.SetBool("IsAttack", true);

    public void StopPunch() => WalkInsteadOf("IsAttack");

    public void Spear() => Animator.SetBool("IsSpear", true);

    public void StopSpear() => WalkInsteadOf("IsSpear");

    public void Laugh() => Animator.SetBool("IsLaugh", true);

    public void StopLaugh() => Animator.SetBool("IsLaugh", false);

    public void Die() => Animator.SetBool("IsDie", true);

    public void DieEvent() => Animator.SetBool("IsDie", false);

    public void SetFrozen(bool isFrozen) => SetAniSpeed(isFrozen ? FrozenSpeed : NormalSpeed);

    public void SetElectric(bool isElectric) => SetAniSpeed(isElectric ? ElectricSpeed : NormalSpeed);

    public void SetAniSpeed(float speed) => Animator.Speed = speed;

    private void WalkInsteadOf(string action)
    {
        Animator.SetBool(action, false);
        // Walk is asked for even if the flag was already off, so a needless stop can interrupt
        // another clip.
        Animator.Play("Walk");
    }
}
