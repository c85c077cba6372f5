namespace Holdout.Engine;

/// <summary>The callbacks that the engine makes on a component.</summary>
internal enum Message
{
    Wake,
    Enable,
    Start,
    FixedStep,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    Paused,
    Resumed,
    FocusGained,
    FocusLost,
    Quit,
    TriggerBegin,
    TriggerEnd,
    ContactBegin,
    ContactEnd,
}
