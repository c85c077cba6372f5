namespace Holdout.Engine;

// A press belongs to what it began on: a control, a scroll view (which takes it from the control once it is a drag) or the joystick.
public sealed partial class UISystem
{
    /// <summary>How far a press must travel before it scrolls instead of clicking.</summary>
    private const float DragThreshold = 24;

    /// <summary>
    /// How far apart in time and in place the two presses of a desktop double click may fall. The second press must not act on
    /// whatever has come under the pointer since the first: a popup that the first press closed, or one that opened by itself.
    /// </summary>
    private static readonly TimeSpan DoubleClickTime = TimeSpan.FromSeconds(0.5);

    private const float DoubleClickReach = DragThreshold;

    private Vector2 pressPosition;
    private Vector2 actedAt;
    private DateTimeOffset? actedWhen;
    private Control? actedOn;
    private bool isHeldBack;
    private Control? touched;
    private RectNode? pressedNode;
    private Control? pressedControl;
    private ScrollView? draggedView;
    private Joystick? heldStick;

    /// <summary>The control that a press at this point would reach.</summary>
    public Control? ControlAt(Vector2 point) =>
        Raycast(point)?.FindInParents<Control>() is { IsRunning: true, Interactable: true } control ? control : null;

    internal void HandleInput(InputState input)
    {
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

        // A press that clicks nothing still holds the list under it, as a finger on a gliding list does.
        pressedNode?.FindInParents<ScrollView>()?.StopMovement();
        if (IsRestOfDoubleClick(position))
        {
            // Spent on the change, unless it turns out to be a drag: a click reaches no control, and the stick waits.
            (pressedControl, isHeldBack) = (null, true);
            return;
        }
        (actedAt, actedWhen, actedOn) = (position, Clock.GetUtcNow(), pressedControl);
        touched = pressedControl;
        if (FocusedField != pressedControl) FocusedField?.Unfocus();
        pressedControl?.Press();
        TouchStick(position);
    }

    private static TimeProvider Clock => World.Current.Platform.Clock;

    // Counted on the wall clock, as the player's hand is timed, whatever the frames and the world's own clock do meanwhile.
    private bool IsRestOfDoubleClick(Vector2 position) =>
        actedWhen is { } when && Clock.GetUtcNow() - when is { Ticks: >= 0 } since && since <= DoubleClickTime
        && (position - actedAt).Length() <= DoubleClickReach && ControlAt(position) != actedOn;

    private void TouchStick(Vector2 position)
    {
        if (pressedNode is not null || IsModalUp || World.Current.IsHeld) return;
        heldStick = Joystick;
        heldStick?.Touch(position);
    }

    private void Move(Vector2 position)
    {
        Vector2 travel = position - pressPosition;
        if (isHeldBack && travel.Length() > DragThreshold)
        {
            isHeldBack = false;
            TouchStick(pressPosition);
        }
        heldStick?.Drag(position);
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
        (pressedNode, pressedControl, draggedView, heldStick, isHeldBack) = (null, null, null, null, false);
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
