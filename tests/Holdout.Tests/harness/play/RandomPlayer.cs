using System.Text;

namespace Holdout.Tests;

/// <summary>
/// Plays without sense or patience, the same for the same seed. After a fault it starts the game again from the save and
/// plays on, so that one seed can bring out several; at the end it throws them all.
/// </summary>
public sealed partial class RandomPlayer : IDisposable
{
    private const int PulseFrames = (int)(ButtonAnimation.PressSeconds * Time.FramesPerSecond);
    private const int MovesRemembered = 12;
    private const float PadEdge = 2.2f;

    /// <summary>A fault that comes back so often stops the seed: more of the same would tell nothing new.</summary>
    private const int FaultsBorne = 20;

    /// <summary>Game time beyond the random play that seeing a wave through may take; a run that goes on longer hangs.</summary>
    private const double EndingSeconds = 3600;

    // Not the developers' shortcuts, which a release build lacks.
    private static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Backspace, Key.Enter, Key.Control, Key.V];
    private static readonly string[] Words = ["Ann", " ", "守住", "<color=#FF0000>", "\n\t", "{0}", "😀", new('W', 300)];

    private readonly Random random;
    private readonly TrialRun run;
    private readonly Thumb thumb;
    private readonly (int Weight, Action Make)[] moves;
    private readonly Dictionary<Control, int> timesTapped = [];
    private readonly List<string> diary = [];
    private readonly Dictionary<string, int> timesFaulted = [];

    public RandomPlayer(int seed)
    {
        random = new Random(seed);
        run = new TrialRun(seed * 1000, RandomSaves.For(seed, random));
        thumb = new Thumb(run.Frame);
        moves =
        [
            (200, TapControl), (30, TapTwice), (60, TapTwo), (20, Hammer), (8, HoldDown),
            (25, () => Tap(AnyPoint())), (15, Drag), (25, TurnWheel), (8, Type), (10, HoldKeys), (10, Wander), (40, VisitPad),
            (12, Fight), (8, Charge), (10, FellEnemies), (4, JumpClock), (2, LoseFocus), (8, ReturnToBase), (2, Restart),
        ];
    }

    /// <summary>Raised after each save, once the file has been held against the record.</summary>
    public event Action? Saved
    {
        add => run.Saved += value;
        remove => run.Saved -= value;
    }

    /// <summary>The panels that have been open and the controls that have been tapped, by name.</summary>
    public HashSet<string> Reached { get; } = [];

    /// <summary>Each fault once, with where it struck and the moves before it; the same fault again only counts.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Every panel and control that there is to reach.</summary>
    public static IEnumerable<string> Everything => UIManager.Instance.panelDict.Values.SelectMany(panel =>
        panel.Node.FindAllInChildren<Control>(includeInactive: true).Select(Controls.Label).Prepend($"{panel.panelType}"));

    private static InputState Input => World.Current.Input;
    private static Vector3 Position => PlayerController.Instance.Node.Position;
    private static bool CanWalk => UIHomePanel.Instance.IsOnShow && !World.Current.UI.IsModalUp && !MapManager.Instance.IsBuildFence;
    private static IEnumerable<BasePanel> OpenPanels => UIManager.Instance.panelDict.Values.Where(panel => panel.IsOnShow);

    /// <summary>Plays at random for so long, then comes to its senses and sees a wave through.</summary>
    /// <exception cref="InvalidOperationException">Something broke; the message holds every fault.</exception>
    public void Play(double seconds)
    {
        run.Deadline = seconds + EndingSeconds;
        bool playsOn = Attempt(run.Start);
        while (playsOn && run.Seconds < seconds) playsOn = Attempt(() => MakeMove(AnyMove));
        if (playsOn) playsOn = Attempt(SeeWaveThrough);
        if (playsOn) Attempt(run.CheckSaveFile);
        if (Faults.Count == 0) return;
        IEnumerable<string> counted = Faults.Select(fault => timesFaulted[fault] == 1 ? fault : $"{fault}\n({timesFaulted[fault]} times)");
        throw new InvalidOperationException(string.Join("\n\n", counted));
    }

    public void Dispose() => run.Dispose();

    /// <returns>Whether play can go on: after a fault the game is started again, unless it hangs or faults too often.</returns>
    private bool Attempt(Action play)
    {
        try
        {
            play();
            return true;
        }
        catch (Exception fault)
        {
            string lastMoves = string.Join('\n', diary.TakeLast(MovesRemembered));
            foreach (string message in fault is TrialRun.Faults together ? together.Each : [fault.Message]) Tell(message, lastMoves);
            if (fault is TimeoutException || timesFaulted.Values.Sum() >= FaultsBorne) return false;
            Note("start again after the fault");
            timesTapped.Clear();
            return play != run.Start && Attempt(run.Start);
        }
    }

    // The same fault is known by its first line; where it struck and after what may differ.
    private void Tell(string fault, string lastMoves)
    {
        string told = $"{fault}\nAt {ScriptedPlayer.Situation}, after:\n{lastMoves}";
        string known = Faults.Find(other => other.Split('\n')[0] == fault.Split('\n')[0]) ?? told;
        if (known == told) Faults.Add(told);
        timesFaulted[known] = timesFaulted.GetValueOrDefault(known) + 1;
    }

    private void MakeMove(Action move)
    {
        if (World.Current.QuitRequested) Restart();
        else if (VideoCard.Instance.IsShowing) AnswerVideo();
        else move();
        CheckWayOn();

        // Mostly too soon for the last move to have played out.
        Wait(random.Next(4) == 0 ? random.Next(90) : random.Next(2 * PulseFrames));
        Reached.UnionWith(OpenPanels.Select(panel => $"{panel.panelType}"));
    }

    private void AnyMove() => Pick(moves, move => move.Weight).Make();

    private void TapControl() => Tap(AnyControl());

    private void TapTwice()
    {
        if (AnyControl() is not { } control) return;
        Tap(control);
        Wait(random.Next(PulseFrames + 4));
        Tap(control.Centre());
    }

    private void TapTwo()
    {
        TapControl();
        Wait(random.Next(PulseFrames));
        TapControl();
    }

    private void Hammer()
    {
        for (int taps = random.Next(3, 12); taps > 0; taps--)
        {
            TapControl();
            Wait(random.Next(PulseFrames / 2));
        }
    }

    /// <summary>Lets go of a control only when the screen may have changed under the finger.</summary>
    private void HoldDown()
    {
        if (AnyControl() is not { } control) return;
        Note($"hold {control.Label()}");
        Input.MovePointer(control.Centre());
        Input.SetPointerDown(true);
        Wait(random.Next(120));
        Input.SetPointerDown(false);
    }

    private void Drag()
    {
        (Vector2 from, Vector2 to, int frames) = (AnyPoint(), AnyPoint(), random.Next(1, 30));
        Note($"drag from {from} to {to}");
        Input.MovePointer(from);
        Input.SetPointerDown(true);
        for (int frame = 1; frame <= frames; frame++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            run.Frame();
        }
        Input.SetPointerDown(false);
    }

    private void TurnWheel()
    {
        Input.MovePointer(AnyPoint());
        Input.Scroll(random.Next(-12, 8));
    }

    private void Type()
    {
        foreach (Rune character in Any(Words).EnumerateRunes()) Input.Type(character);
    }

    /// <summary>Keys leave the pointer free, so the player can tap while walking on or off a pad.</summary>
    private void HoldKeys()
    {
        Key[] held = [Any(Keys), Any(Keys)];
        Note($"hold {held[0]} and {held[1]}");
        Array.ForEach(held, Input.PressKey);
        if (random.Next(2) == 0) TapControl();
        Wait(random.Next(1, 40));
        Array.ForEach(held, Input.ReleaseKey);
    }

    private void Wander()
    {
        Note($"wander{PickWayOfWalking()}");
        float angle = random.Range(0, MathF.Tau);
        for (int frames = random.Next(60); frames > 0; frames--) thumb.Push(new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)));
        thumb.Release();
    }

    private void VisitPad()
    {
        Node map = MapManager.Instance._map.Node;
        Component[] pads = [.. map.FindAllInChildren<Pad>(), .. map.FindAllInChildren<UnLockEnv>()];
        if (pads.Length == 0 || !CanWalk) return;
        Component pad = Pick(pads, pad => 1.0 / pads.Count(other => other.GetType() == pad.GetType()));
        Note($"walk to {pad.GetType().Name}{PickWayOfWalking()}");

        // A tap at the pad's edge takes effect just as the player steps on.
        if (random.Next(2) == 0)
        {
            thumb.WalkTo(pad.Node.Position, giveUp: () => !CanWalk || Vector3.Distance(Position, pad.Node.Position) < PadEdge);
            TapControl();
        }
        thumb.WalkTo(pad.Node.Position, giveUp: () => !CanWalk);
        Wait(random.Next(PulseFrames));
        TapControl();
    }

    /// <summary>Runs into the enemies, so that the player is often busy with something else when falling.</summary>
    private void Charge()
    {
        if (!CanWalk || EnemyManager.Instance.enemyList.MinBy(enemy => enemy.targetDir.LengthSquared()) is not { } enemy) return;
        Note($"charge{PickWayOfWalking()}");
        thumb.WalkTo(enemy.Node.Position, giveUp: () => !CanWalk);
        Hammer();
    }

    /// <summary>Half of the walks go by the keys, which reach the player by another way than the stick does.</summary>
    /// <returns>How, for the diary.</returns>
    private string PickWayOfWalking()
    {
        thumb.Keys = random.Next(4) switch { 0 => Thumb.Letters, 1 => Thumb.Arrows, _ => null };
        return thumb.Keys is null ? "" : $" by {thumb.Keys[2]}";
    }

    private void Fight()
    {
        Note("fight");
        if (CanWalk) new Fighter(thumb).Fight(random.Next(1, 8));
    }

    /// <summary>Stands in for good turrets, so that a weak player too is often busy with something else when a wave ends.</summary>
    private void FellEnemies()
    {
        Note("fell enemies");
        for (int rounds = 40; rounds > 0 && IsWaveRunning && !PlayerController.Instance.IsDead; rounds--)
        {
            if (!World.Current.IsHeld) EnemyManager.Instance.enemyList.ForEach(enemy => enemy.Dead());
            Wait(PulseFrames);
        }
        Hammer();
    }

    /// <summary>Anything from seconds to months, either way.</summary>
    private void JumpClock()
    {
        var jump = TimeSpan.FromSeconds(Math.Pow(10, random.Range(1, 7)) * (random.Next(3) == 0 ? -1 : 1));
        Note($"clock {jump}");
        run.MoveClock(jump);
    }

    private void LoseFocus()
    {
        World.Current.SetFocused(false);
        World.Current.SetFocused(true);
        run.CheckSaveFile();
    }

    private void Restart()
    {
        bool quits = World.Current.QuitRequested || random.Next(2) == 0;
        Note(quits ? "restart" : "kill");
        if (quits) World.Current.Quit();
        run.CheckSaveFile();
        if (random.Next(2) == 0) JumpClock();
        timesTapped.Clear();
        run.Start();
    }

    private void AnswerVideo()
    {
        if (random.Next(4) == 0) Tap(VideoCard.Instance.CloseButton);
        else if (random.Next(8) == 0) AnyMove();
        else Wait(VideoCard.Seconds * Time.FramesPerSecond);
    }

    /// <summary>A control is the more tempting the less it has been tapped, which leads into every corner of the lobby.</summary>
    private Control? AnyControl()
    {
        List<Control> controls = Controls.WithinReach();
        if (random.Next(20) > 0) controls.RemoveAll(DeletesAccount);
        return controls.Count == 0 ? null : Pick(controls, control => Appeal(control) / (1 + timesTapped.GetValueOrDefault(control)));

        static double Appeal(Control control) => control.Node.FindInParents<BasePanel>() is UIHomePanel or UIMainPanel ? 1 : 3;
    }

    private static bool DeletesAccount(Control control) => control.Node.FindInParents<UIWarning>()?.btnyes == control;

    private void Tap(Control? control)
    {
        if (control is null) return;
        timesTapped[control] = timesTapped.GetValueOrDefault(control) + 1;
        Tap(control.Centre());
    }

    private void Tap(Vector2 point)
    {
        if (World.Current.UI.ControlAt(point)?.Label() is { } label)
        {
            Note($"tap {label}");
            Reached.Add(label);
        }
        Input.MovePointer(point);
        Input.SetPointerDown(true);
        Input.SetPointerDown(false);
        run.Frame();
    }

    private void Wait(int frames)
    {
        for (int frame = 0; frame < frames && !World.Current.QuitRequested; frame++) run.Frame();
    }

    private Vector2 AnyPoint() => new(random.Range(0, Screen.Width), random.Range(0, Screen.Height));

    private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weight)
    {
        double left = random.NextDouble() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
    }

    private void Note(string move) => diary.Add($"{run.Seconds:F2} s: {move}");
}
