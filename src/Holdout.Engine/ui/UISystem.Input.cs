namespace Holdout.Engine;

// A press belongs to what it began on: a control, a scroll view (which takes it from the control once it is a drag) or the joystick.
public sealed partial class UISystem
{
    /// <summary>How far a press must travel before it scrolls instead of clicking.</summary>
    private const float DragThreshold = 24;

    /// <summary>
    /// How far apart in time and in place two presses of a desktop double click may fall. A run of presses so close, each to the
    /// one before, is one gesture of the hand, aimed before the first of them acted: none of them may act on whatever has come
    /// under the pointer since, a popup that the first press closed or opened, or a card that a list moved up into its place.
    /// </summary>
    public static readonly TimeSpan DoubleClickTime = TimeSpan.FromSeconds(0.5);

    private const float DoubleClickReach = DragThreshold;

    private Vector2 pressPosition;
    private Vector2 actedAt;
    private Control? actedOn;

    // The last press of the run, whether it acted or was set aside: each quick press carries the run on.
    private DateTimeOffset? lastPressWhen;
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
        DateTimeOffset now = Clock.GetUtcNow();
        bool isRestOfRun = IsRestOfQuickPresses(position, now);
        lastPressWhen = now;
        if (isRestOfRun)
        {
            // Spent on the change, unless it turns out to be a drag: a click reaches no control, and the stick waits.
            (pressedControl, isHeldBack) = (null, true);
            return;
        }
        (actedAt, actedOn) = (position, pressedControl);
        touched = pressedControl;
        if (FocusedField != pressedControl) FocusedField?.Unfocus();
        pressedControl?.Press();
        TouchStick(position);
    }

    private static TimeProvider Clock => World.Current.Platform.Clock;

    // Counted on the wall clock, as the player's hand is timed, whatever the frames and the world's own clock do meanwhile.
    // A press set aside carries the run on, so a second double click just after the first cannot reach what the first moved.
    private bool IsRestOfQuickPresses(Vector2 position, DateTimeOffset now) =>
        lastPressWhen is { } when && now - when is { Ticks: >= 0 } since && since <= DoubleClickTime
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
