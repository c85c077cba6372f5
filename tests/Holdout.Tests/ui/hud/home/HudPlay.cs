namespace Holdout.Tests;

/// <summary>What the HUD's tests do alike.</summary>
internal static class HudPlay
{
    /// <summary>Long enough for the win message to give way to the next level.</summary>
    public const double ResultSeconds = 1.7;

    extension(TestGame game)
    {
        public UIHomePanel Hud => game.Panel<UIHomePanel>();

        public void PressGo()
        {
            game.Press(game.Hud.Go);
            Assert.True(GameManager.Instance.IsWaveRunning);
        }

        /// <summary>Starts a wave that can be watched for as long as a test likes.</summary>
        public void PressGoUnharmed()
        {
            game.PressGo();
            game.Player.curHp = game.Player.maxHp = 1000;
        }

        /// <summary>Leaves the lose panel for another try, past the skill pack that may be offered on the way.</summary>
        public void Decline()
        {
            Button decline = game.Panel<UIFailPanel>().Thank;
            game.WaitUntil(() => decline.IsRunning && decline.Interactable);
            game.Wait(0.5);
            game.Press(decline);
            game.Wait(0.5);
            UIManager.Instance.ClosePanel(PanelType.UIBuySkillPanel);
            game.Wait(0.5);
        }

        public void DamageDoors(int count)
        {
            foreach (Door door in game.Map.Node.FindAllInChildren<Door>().Where(door => door.info!.DoorState).Take(count)) door.Hit(15);
            MapManager.Instance.RecordDoor();
        }
    }
}
