namespace Holdout.Engine;

/// <summary>Marks a modal panel: while one is up, the joystick takes neither keys nor new touches.</summary>
public sealed class ModalBlocker : Component
{
    protected override void OnEnable() => World.Current.UI.OpenModals++;

    protected override void OnDisable() => World.Current.UI.OpenModals--;
}
