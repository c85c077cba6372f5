namespace Holdout.Game;

/// <summary>Drives the animation of a hero or of the mercenary.</summary>
public sealed class PlayerAnimatorManager : Component
{
    private const int NotShooting = -1;

    public required Animator Animator;

    public void Init() => ResetToInit();

    public void ResetToInit()
    {
        Animator.Play("IDLE");
        Animator.SetBool("IsDead", false);
        Animator.SetBool("IsMove", false);
        Animator.SetInteger("ShootMode", NotShooting);
    }

    public void Move() => Animator.SetBool("IsMove", true);

    public void StopMove() => Animator.SetBool("IsMove", false);

    /// <summary>Takes the stance for a kind of gun.</summary>
    public void SetAniMode(int mode)
    {
        ResetToInit();
        Animator.SetInteger("ShootMode", mode);
    }

    public void Die()
    {
        Animator.SetTrigger("DeadTrigger");
        Animator.SetBool("IsDead", true);
    }
}
