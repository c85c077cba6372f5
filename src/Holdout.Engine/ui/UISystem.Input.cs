namespace Holdout.Engine;

// A press belongs to what it began on: a control, a scroll view (which takes it from the control once it is a drag) or the joystick.
public sealed partial class UISystem
{
    /// <summary>How far a press must travel before it scrolls instead of clicking.</summary>
    private const float DragThreshold = 24;

    /// <summary>
    /// How long after a popup opens or closes a press still belongs to what lay under the pointer before: the second half of
    /// a double click, or a click already on its way, must not land on whatever has just come under it.
    /// </summary>
    private const int SettlingFrames = Time.FramesPerSecond / 4;

    private Vector2 pressPosition;
    private long inputFrame, changedAtFrame = -SettlingFrames;
    private Control? touched, touchedBeforeChange;
    private RectNode? pressedNode;
    private Control? pressedControl;
    private ScrollView? draggedView;
    private Joystick? heldStick;

    /// <summary>The control that a press at this point would reach.</summary>
    public Control? ControlAt(Vector2 point) =>
        Raycast(point)?.FindInParents<Control>() is { IsRunning: true, Interactable: true } control ? control : null;

    /// <summary>Counts its frames itself: the world's clock stands still while something holds it.</summary>
    public bool IsSettling => inputFrame - changedAtFrame < SettlingFrames;

    /// <summary>A popup has opened or closed, so that something else may now lie under the pointer.</summary>
    public void NoteLayerChange()
    {
        if (!IsSettling) touchedBeforeChange = touched;
        changedAtFrame = inputFrame;
    }

    internal void HandleInput(InputState input)
    {
        inputFrame++;
        for (int i = 0; i < input.PointerEvents.Count; i++)
        {
            (PointerAction action, Vector2 position) = input.PointerEvents[i];
            try
            {
                if (action == PointerAction.Press) Press(position);
                else if (action == PointerAction.Move) Move(position);
                else Release(position);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"pointer {action}");
            }
        }

        if (input.Wheel != 0) Raycast(input.PointerPosition)?.FindInParents<ScrollView>()?.TurnWheel(input.Wheel);
        FocusedField?.TakeKeys(input);
    }

    private void Press(Vector2 position)
    {
        pressPosition = position;
        pressedNode = Raycast(position);
        pressedControl = ControlAt(position);
        if (IsSettling && pressedControl != touchedBeforeChange)
        {
            // Spent on the change, so that it reaches neither a control, nor a list, nor the joystick.
            (pressedNode, pressedControl) = (null, null);
            return;
        }
        touched = pressedControl;
        if (FocusedField != pressedControl) FocusedField?.Unfocus();

        pressedNode?.FindInParents<ScrollView>()?.StopMovement();
        pressedControl?.Press();
        if (pressedNode is not null || IsModalUp || World.Current.IsHeld) return;
        heldStick = Joystick;
        heldStick?.Touch(position);
    }

    private void Move(Vector2 position)
    {
        heldStick?.Drag(position);
        Vector2 travel = position - pressPosition;
        if (draggedView is null && travel.Length() > DragThreshold && ViewThatScrolls(pressedNode, travel) is { } view)
        {
            draggedView = view;
            view.BeginDrag(pressPosition);
            Control? abandoned = pressedControl;
            pressedControl = null;
            abandoned?.Release(clicked: false);
        }
        draggedView?.Drag(position);
    }

    private void Release(Vector2 position)
    {
        (Control? control, ScrollView? view, Joystick? stick) = (pressedControl, draggedView, heldStick);
        (pressedNode, pressedControl, draggedView, heldStick) = (null, null, null, null);
        view?.EndDrag();
        stick?.Lift();
        touched = ControlAt(position);
        control?.Release(clicked: touched == control || HasDriftedAway(control, position));
    }

    // A control that drifts may have left the pointer behind, though the press never moved.
    private bool HasDriftedAway(Control control, Vector2 position) =>
        control is { Drifts: true, IsRunning: true, Interactable: true } && touched is null
        && (position - pressPosition).Length() <= DragThreshold;

    /// <summary>The nearest scroll view that moves the way of the drag; failing that, the nearest one.</summary>
    private static ScrollView? ViewThatScrolls(Node? node, Vector2 travel)
    {
        bool sideways = Math.Abs(travel.X) > Math.Abs(travel.Y);
        ScrollView? nearest = null;
        for (; node is not null; node = node.Parent)
        {
            if (node.Find<ScrollView>() is not { IsRunning: true } view) continue;
            if (view.Horizontal == sideways) return view;
            nearest ??= view;
        }
        return nearest;
    }
}
