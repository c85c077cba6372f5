namespace Holdout.Game;

// The help that the player can call on: the mercenary and the two skills.
public sealed partial class PlayerController
{
    private const int MercenaryPlacementDraws = 40;

    public Mercenary? mercenary { get; private set; }

    /// <summary>The air strike, while one runs.</summary>
    public Node? SkillBoom { get; private set; }

    public void SpawnMercenary()
    {
        Node body = ResourcesManager.Instance.LoadObj("Mercenary");
        body.Position = GetMercenaryPos(Node.Position);
        GetMere(body.Get<Mercenary>());
    }

    /// <summary>Free floor three to five units off on each axis; in a room too cramped for that, the given spot itself.</summary>
    public static Vector3 GetMercenaryPos(Vector3 pos)
    {
        for (int draw = 0; draw < MercenaryPlacementDraws; draw++)
        {
            var spot = new Vector3(pos.X + Scatter.EitherSide(World.Current.Random, 3, 5), 0, pos.Z + Scatter.EitherSide(World.Current.Random, 3, 5));
            if (!Physics.CheckSphere(spot, 0.1f, Masks.Obstacles) && Physics.CheckSphere(spot, 0.2f, Masks.Room)) return spot;
        }
        return pos;
    }

    /// <summary>Takes a mercenary into service, in place of any other.</summary>
    public void GetMere(Mercenary merc)
    {
        if (merc != mercenary) DismissMercenary();
        mercenary = merc;
        merc.Init();
    }

    /// <summary>Calls the air strike on the spot where the player stands.</summary>
    public void SetBoom()
    {
        const float warningSeconds = 4;
        ShowShield(warningSeconds);
        GamePSPool.PlayUnheld("Warning", warningSeconds, Node.Position, scale: 15);
        RecallStrike();
        SkillBoom = ResourcesManager.Instance.LoadObj("BoomSkill");
        SkillBoom.Position = Node.Position;
        SkillBoom.Get<BoomSkill>().KillEnemy(Node.Position);
    }

    public void BoomEnd()
    {
        RecallStrike();
        UIHomePanel.Instance.BoomEnd();
    }

    /// <summary>The sound and the ice of the freeze; <see cref="EnemyManager.FrozenStart"/> slows the enemies.</summary>
    public void SetFrozen()
    {
        AudioMgr.Play(MusicAudio.Freeze);
        GamePSPool.PlayUnheld("Ice", 6, Node.Position, scale: 7, rotation: new Vector3(90, 0, 0), delay: 0.5f);
    }

    private void RecallStrike()
    {
        if (SkillBoom is not null) ResourcesManager.Instance.RecycleObj(SkillBoom);
        SkillBoom = null;
    }

    private void DismissMercenary()
    {
        // One that was hired in a room goes with that room's map.
        if (mercenary is { IsDestroyed: false }) ResourcesManager.Instance.RecycleObj(mercenary.Node);
        mercenary = null;
    }
}
