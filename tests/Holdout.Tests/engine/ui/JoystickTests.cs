namespace Holdout.Tests;

public sealed class JoystickTests : IDisposable
{
    private static readonly Vector2 Start = new(300, 400);
    private readonly UIWorld ui = new();
    private readonly Joystick stick = Joystick.Create();
    private readonly List<string> events = [];

    public JoystickTests()
    {
        ui.Canvas.Node.AddChild(stick.Node);
        stick.MoveStarted += () => events.Add("start");
        stick.Moved += _ => events.Add("move");
        stick.MoveEnded += () => events.Add("end");
    }

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_drag_on_free_screen_shows_the_stick_there_and_moves_every_frame()
    {
        ui.Put(new Image());
        ui.Drag(UIWorld.Middle, Start);
        ui.TapAt(Start);
        Assert.Empty(events);

        ui.Drag(Start, Start + new Vector2(300, 400), frames: 1, release: false);
        ui.Frames();
        Near.Equal(new Vector3(0.6f, 0.8f, 0), new Vector3(stick.Deflection, 0));
        Near.Equal(new Vector3(Start, 0), stick.Background.Node.Position);
        ui.Release();
        Assert.Equal(["start", "move", "move", "end"], events);
        Assert.False(stick.Background.Node.ActiveSelf);
    }

    [Fact]
    public void Deactivating_ends_the_move_and_shuts_out_pointer_and_keys()
    {
        ui.Drag(Start, Start * 2, frames: 1, release: false);
        stick.Activated = false;
        ui.Release();
        ui.Drag(Start, Start * 2);
        ui.PressKeys(Key.W);
        Assert.Equal(["start", "move", "end"], events);
    }

    [Fact]
    public void Keys_drive_the_stick_unless_a_modal_panel_or_a_text_field_has_them()
    {
        ui.World.Input.PressKey(Key.A);
        ui.World.Input.PressKey(Key.Up);
        ui.Frames();
        Near.Equal(Vector3.Normalize(new Vector3(-1, 1, 0)), new Vector3(stick.Deflection, 0));

        Node modal = ui.Spawn(new ModalBlocker());
        ui.Frames(2);
        modal.SetActive(false);
        ui.Frames();
        ui.Tap(ui.Put(new TextField(ui.Put(new Text()))));
        ui.Frames(2);
        Assert.Equal(["start", "move", "end", "start", "move", "end"], events);
    }
}
