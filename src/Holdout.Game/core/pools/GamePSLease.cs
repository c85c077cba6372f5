namespace Holdout.Game;

/// <summary>
/// A projectile's hold on a request that the pool lent it: the request, and which of the request's lendings it was. Once the
/// request has gone back, a later lending of it counts on, so a give-back through an old lease finds it no longer its own.
/// </summary>
public readonly record struct GamePSLease(GamePSParam Request, int Lending)
{
    /// <summary>The copy that flies for this lease.</summary>
    public Node Copy => Request.psTrans!;

    /// <summary>Whether the request is still lent to this lease's holder.</summary>
    public bool IsCurrent => Request.lending == Lending && Request.psTrans is not null;
}
