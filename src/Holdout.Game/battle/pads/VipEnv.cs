namespace Holdout.Game;

/// <summary>Offers the VIP pack until the player has it. Its popup stays when the player walks on.</summary>
public sealed class VipEnv : Pad
{
    public void SetActive() => Node.SetActive(!Save.isVip);

    protected override void OnEnter() => UIManager.Instance.ShowPanel(PanelType.UIVipPanel);
}
