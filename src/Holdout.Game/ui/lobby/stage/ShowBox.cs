/*
 * Plays the treasure box's show, from playAni's jump through the clip event that starts the
 * pouring routine to the reward panel about four seconds later.
 */
namespace Holdout.Game;

/// <summary>The treasure box on the preview stage: it opens, pours out coins and then gems, and hands over to the reward view.</summary>
public sealed class ShowBox : Component
{
    private const float PourSeconds = 2;

    public required Animator ani;
    public required ParticleSystem coin;
    public required ParticleSystem Gem;

    public static ShowBox AddTo(Node node)
    {
        ChestModels.TreasureBox.AddTo(node);
        Node mouth = node.AddChild("Mouth", ChestModels.Mouth);
        ShowBox box = node.Add(new ShowBox
        {
            ani = node.Get<Animator>(),
            coin = Celebrations.CoinFountain(mouth),
            Gem = Celebrations.GemFountain(mouth),
        });
        box.ani.ClipEvent += moment =>
        {
            if (moment == ChestMotions.StandsOpen) box.AniEnd();
        };
        return box;
    }

    public void playAni()
    {
        // A replay must first end the running routine, or its remaining steps would hide the stage
        // and open the reward panel in the middle of the new show.
        StopAllRoutines();
        StopPouring();
        ani.SetTrigger(ChestMotions.Jump);
    }

    public void AniEnd() => StartRoutine(TXAni());

    private IEnumerator<Wait> TXAni()
    {
        coin.Play();
        yield return Wait.Seconds(PourSeconds);
        Gem.Play();
        yield return Wait.Seconds(PourSeconds);
        // Hide switches off the stage camera but leaves this node active, so the routine can go on
        // to the panel and the clean-up.
        PlayerShowPlace.Instance.Hide();
        UITreasurePanel.Instance.SetUI();
        StopPouring();
    }

    private void StopPouring()
    {
        coin.Stop(clear: true);
        Gem.Stop(clear: true);
    }
}
