namespace Holdout.Game;

/// <summary>Lets an animation clip start or stop the particles on its node.</summary>
public sealed class AniEvent : Component
{
    private ParticleSystem? ps;

    /// <summary>Exactly "play" starts the particles; any other text stops and clears them.</summary>
    public void Play(string isplay)
    {
        if (ps is null || ps.IsDestroyed) ps = Node.FindInChildren<ParticleSystem>();
        if (isplay == "play") ps?.Play();
        else ps?.Stop(clear: true);
    }
}
