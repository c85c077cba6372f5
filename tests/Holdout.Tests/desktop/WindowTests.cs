/*
 * Runs the game as a process of its own in a real window and judges it from outside, by its
 * pictures, log, error output, exit code and the files in its data folder. A test starts a
 * RunningGame on the shared TestDesktop, waits for a log line or a picture that proves the game
 * has come far enough, then acts on it and checks how it ends. The tests of input, focus and the
 * quit step run the InputProbe program through StartProbe instead, which logs what reaches it. The
 * tests of stuck frames and slow saves load StartupHook into the game to hold its thread at a
 * chosen log line.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Holdout.Desktop;
using SkiaSharp;

namespace Holdout.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>How soon a player hears that his save gave way to its backup, on a busy machine.</summary>
    private static readonly TimeSpan NoticeTime = TimeSpan.FromSeconds(20);

    /// <summary>Far more than the game in its window needs, and far less than a tick mark for each of two billion hit points.</summary>
    private const long MostMegabytes = 1500;

    // The save notice's OK button and its red ribbon, in screen units.
    private static readonly Vector2 NoticeOk = new(400, 576);
    private static readonly Vector2 NoticeRibbon = new(300, 1490);

    // Beside the base, left and right, in screen units: the fields of the first map, and the loading screen's towers.
    private static readonly Vector2[] BaseSides = [new(120, 960), new(960, 1000)];

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's data
    /// folder. The games that one test starts in a loop do share it, and the save of one is there
    /// for the next.
    /// </summary>
    private readonly TestDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [WindowFact]
    public void The_game_opens_a_portrait_window_draws_in_it_and_saves_when_it_is_closed()
    {
        using var game = new RunningGame(desktop);
        // A window that was merely cleared has one colour, so more than a hundred of them show
        // that the game's picture has arrived.
        game.WaitForPicture("window-game", picture => picture.Pixels.Distinct().Count() > 100);
        Assert.Equal(new SKSizeI(540, 960), game.Bounds.Size);
        game.Close();

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.True(File.Exists(Path.Combine(desktop.DataFolder, "PlayerData")));
    }

    [WindowFact]
    public void Without_a_Chinese_font_the_game_says_what_to_install_and_runs()
    {
        // The folder is made here because the configuration file must lie in it before the game
        // starts.
        string noFonts = Path.Combine(Directory.CreateDirectory(desktop.DataFolder).FullName, "fonts.conf");
        // A configuration that names no font directory leaves fontconfig without a single font,
        // whatever the machine has installed.
        File.WriteAllText(noFonts, "<fontconfig/>");
        using var game = new RunningGame(desktop, variables: ("FONTCONFIG_FILE", noFonts));
        game.WaitForPicture("window-no-fonts", picture => picture.Pixels.Distinct().Count() > 1);
        game.Close();

        (int code, string errors) = game.WaitForExit();
        Assert.Equal(0, code);
        Assert.Contains("fonts-noto-cjk", errors);
    }

    [WindowFact]
    public void Without_a_display_or_OpenGL_the_game_says_so_in_one_line()
    {
        (string Variable, string? Value, string Reason)[] cases =
            [("DISPLAY", null, "no display"), ("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")];
        foreach ((string variable, string? value, string reason) in cases)
        {
            using var game = new RunningGame(desktop, variables: (variable, value));
            (int code, string errors) = game.WaitForExit();

            Assert.Equal(1, code);
            // Trim takes off the last line break, which Split would otherwise turn into an empty
            // second entry. Assert.Single then fails on anything longer than one line, such as a
            // stack trace.
            Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
        }
    }

    [WindowFact]
    public void Closing_and_signals_run_the_quit_step()
    {
        Action<RunningGame>[] endings = [game => game.Close(), game => game.Signal(Posix.Terminate), game => game.Signal(Posix.Interrupt)];
        foreach (Action<RunningGame> end in endings)
        {
            using RunningGame game = StartProbe();
            end(game);

            Assert.Equal((0, ""), game.WaitForExit());
            Assert.Contains("quit step", game.LogText);
        }
    }

    /// <summary>
    /// The first game ends normally and so leaves the save that the held games after it must not
    /// touch. They share its data folder, so this order matters.
    /// </summary>
    [WindowFact]
    public void A_stop_signal_saves_between_frames_and_ends_a_frame_that_never_ends_within_3_s_leaving_the_last_save_whole()
    {
        string save = Path.Combine(desktop.DataFolder, "PlayerData"), held = Path.Combine(desktop.DataFolder, StartupHook.HeldMarker);
        using (var game = new RunningGame(desktop))
        {
            game.WaitForLog(GameLoop.FirstPictureNote);
            // Taken before the signal, so that a save made while the game was starting cannot pass
            // for the one of the quit step.
            DateTime signalled = DateTime.UtcNow;
            game.Signal(Posix.Terminate);

            Assert.Equal((0, ""), game.WaitForExit());
            Assert.True(File.GetLastWriteTimeUtc(save) > signalled, "The quit step did not save.");
        }

        // In a frame, and in the first, whose start step brings the game up.
        (int Signal, int Code, string HeldAt)[] cases =
            [(Posix.Terminate, 143, GameLoop.FirstPictureNote), (Posix.Interrupt, 130, GameLoop.FirstPictureNote), (Posix.HangUp, 129, "init")];
        foreach ((int signal, int expectedCode, string heldAt) in cases)
        {
            // The marker of the case before would end the wait below at once, and the signal would
            // come before the thread is held.
            if (File.Exists(held)) File.Delete(held);
            // No number of seconds is given, so the hook holds the thread for good.
            using var game = new RunningGame(desktop,
                variables: [("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location), (StartupHook.HoldAtVariable, heldAt)]);
            // The hook writes the marker just before its endless loop, so from here on the signal
            // meets a thread that is stuck.
            game.WaitUntil(() => File.Exists(held));
            byte[] before = File.ReadAllBytes(save);

            var sinceSignal = Stopwatch.StartNew();
            game.Signal(signal);
            (int code, string errors) = game.WaitForExit();

            // The lower bound shows that the frame was given its full time to end, the upper one
            // that the game did not linger after it.
            Assert.InRange(sinceSignal.Elapsed, StopSignals.Grace, TimeSpan.FromSeconds(3));
            // The codes follow the shell's custom of 128 plus the signal's number: 128 + 15 = 143
            // for terminate, 128 + 2 = 130 for interrupt, 128 + 1 = 129 for hang-up.
            Assert.Equal(expectedCode, code);
            Assert.Contains("A frame did not end within 2.5 s of the stop signal: Holdout leaves without saving", game.LogText);
            Assert.Contains("leaves without saving", errors);
            Assert.Equal(before, File.ReadAllBytes(save));
            // Equal bytes show only that the file was left alone; loading it shows that those
            // bytes are a whole save.
            Assert.NotNull(DataMgr.LoadDataByBF<PlayerData>(save));
        }
    }

    /// <summary>
    /// The hook sleeps 4 s at the quit step's log line, which lies between the 2.5 s after which
    /// the game speaks up and the 30 s at which it gives up.
    /// </summary>
    [WindowFact]
    public void A_quit_step_that_saves_slowly_after_a_stop_signal_is_let_finish_and_the_log_says_so()
    {
        string save = Path.Combine(desktop.DataFolder, "PlayerData");
        using var game = new RunningGame(desktop, variables: [("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location),
            (StartupHook.HoldAtVariable, GameLoop.QuitStepNote), (StartupHook.HoldForVariable, "4")]);
        game.WaitForLog(GameLoop.FirstPictureNote);
        DateTime signalled = DateTime.UtcNow;
        var sinceSignal = Stopwatch.StartNew();
        game.Signal(Posix.Terminate);
        (int code, string errors) = game.WaitForExit();

        Assert.InRange(sinceSignal.Elapsed, TimeSpan.FromSeconds(4), StopSignals.SaveGrace);
        Assert.Equal(0, code);
        Assert.Contains("The quit step is still saving 2.5 s after the stop signal: Holdout waits for it, up to 30 s.", errors);
        // The dot does not match a line break, so the closing line must come directly after the
        // quit step's. Both "4 s" and "4.1 s" match, while "5 s" does not.
        Assert.Matches(@"The quit step is done, 4(\.\d)? s after the stop signal\.\n.*Holdout has ended\.", game.LogText);
        Assert.DoesNotContain("A frame did not end", game.LogText);
        Assert.True(File.GetLastWriteTimeUtc(save) > signalled, "The quit step did not save.");
        Assert.NotNull(DataMgr.LoadDataByBF<PlayerData>(save));
        Assert.False(File.Exists(save + SafeFile.TemporarySuffix));
    }

    [WindowFact]
    public void A_quit_step_that_never_ends_is_left_30_s_after_the_stop_signal_with_the_last_save_whole()
    {
        string save = Path.Combine(desktop.DataFolder, "PlayerData"), held = Path.Combine(desktop.DataFolder, StartupHook.HeldMarker);
        using var game = new RunningGame(desktop, variables: [("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location),
            (StartupHook.HoldAtVariable, GameLoop.QuitStepNote)]);
        game.WaitForLog(GameLoop.FirstPictureNote);
        // The first picture does not prove that a save exists yet, and the comparison at the end
        // needs one.
        game.WaitUntil(() => File.Exists(save));
        byte[] before = File.ReadAllBytes(save);
        var sinceSignal = Stopwatch.StartNew();
        game.Signal(Posix.Terminate);
        // The marker proves that the quit step was reached and is held there, so that the exit
        // below is not that of a stuck frame.
        game.WaitUntil(() => File.Exists(held));
        (int code, _) = game.WaitForExit();

        // The time counts from the signal, not from the start of the quit step.
        Assert.InRange(sinceSignal.Elapsed, StopSignals.SaveGrace, StopSignals.SaveGrace + TimeSpan.FromSeconds(1));
        Assert.Equal(143, code);
        Assert.Contains("The quit step did not end within 30 s of the stop signal: Holdout leaves", game.LogText);
        Assert.Equal(before, File.ReadAllBytes(save));
    }

    [WindowFact]
    public void A_pipe_or_a_link_at_the_log_or_the_begun_save_leaves_the_game_drawing_saving_and_obeying_a_stop_signal_with_nothing_written_elsewhere()
    {
        // This file lies beside the data folder, not in it, so it outlives the clearing of the
        // folder and stands for something that is not the game's to write.
        string theirs = Path.Combine(Path.GetDirectoryName(desktop.DataFolder)!, "theirs"), save = Path.Combine(desktop.DataFolder, "PlayerData");
        (string Shape, Action<string> Lay)[] shapes = [("pipe", Posix.MakePipe), ("link", path => File.CreateSymbolicLink(path, theirs))];
        foreach (string name in new[] { LogFile.FileName, "PlayerData" + SafeFile.TemporarySuffix })
        {
            foreach ((string shape, Action<string> lay) in shapes)
            {
                // Each of the four pairings of name and shape starts from an empty folder;
                // otherwise the save of the one before would satisfy the wait for a save.
                if (Directory.Exists(desktop.DataFolder)) Directory.Delete(desktop.DataFolder, recursive: true);
                string path = Path.Combine(Directory.CreateDirectory(desktop.DataFolder).FullName, name);
                File.WriteAllText(theirs, "theirs");
                lay(path);

                using var game = new RunningGame(desktop, keepLog: true);
                // Grass on both sides of the base means that the map is up, since the loading
                // screen has its towers there.
                game.WaitForPicture($"window-{shape}-at-{name}", picture => BaseSides.All(side => IsGrass(Screenshots.ColorAt(picture, side))));
                game.WaitUntil(() => File.Exists(save) && DataMgr.LoadDataByBF<PlayerData>(save) is not null);
                DateTime signalled = DateTime.UtcNow;
                game.Signal(Posix.Terminate);

                Assert.Equal((0, ""), game.WaitForExit());
                Assert.True(File.GetLastWriteTimeUtc(save) > signalled, $"The quit step did not save past a {shape} at {name}.");
                Assert.Contains("Holdout has ended.", game.LogText);
                // The name may be gone or hold a plain file. A pipe or link still in place fails.
                Assert.True(!File.Exists(path) || FilePlace.HoldsPlainFile(path), $"The {shape} still stands at {name}.");
                // Writing through the link would have changed this text.
                Assert.Equal("theirs", File.ReadAllText(theirs));
            }
        }
    }

    [WindowFact]
    public void A_wide_window_is_letterboxed_and_the_pointer_follows()
    {
        using RunningGame game = StartProbe();
        game.Resize(1000, 640);
        // A 9:16 picture 640 pixels high is 360 wide, which leaves (1000 - 360) / 2 = 320 pixels
        // of black on each side. The picture therefore covers columns 320 to 679, and the four
        // samples sit on both sides of each edge.
        game.WaitForPicture("window-letterbox", picture =>
            new[] { 319, 320, 679, 680 }.Select(x => picture.GetPixel(x, 5))
                .SequenceEqual([SKColors.Black, SKColors.Lime, SKColors.Lime, SKColors.Black]));

        // In pixels, so that the test does not lean on the sums that it checks. This click is far shorter than a frame.
        desktop.Xdotool("mousemove", 420, 140, "click", 1);
        // The picture is 1920 units high on 640 pixels, so a pixel is 3 units, and y counts
        // upwards: (420 - 320) * 3 = 300 and (640 - 140) * 3 = 1500.
        game.WaitForLog("Release 300 1500");

        game.MoveTo(new Vector2(600, 300));
        game.SetButtonDown(true);
        game.WaitForLog("Press 600 300");
        game.MoveTo(new Vector2(900, 600));
        game.WaitForLog("Move 900 600");
        game.SetButtonDown(false);
        game.Scroll(up: false);
        game.WaitForLog("wheel -1");

        // The whole list is compared, so a lost, doubled or misplaced press or release fails too.
        Assert.Equal(["Press 300 1500", "Release 300 1500", "Press 600 300", "Release 900 600"], Logged(game, "(Press|Release) .*"));
    }

    [WindowFact]
    public void Keys_text_and_the_clipboard_reach_the_game_and_Escape_does_not_close_it()
    {
        using RunningGame game = StartProbe();
        game.Press("Escape");
        game.HoldKey("Left");
        game.WaitForLog("Left down");
        game.Type("Hi");
        game.WaitForLog("typed i");
        // The key is still held here, so a second "Left down" from key repeat would fail the
        // comparison.
        Assert.Equal(["Left down", "typed H", "typed i"], Logged(game, "Left .*|typed .*"));

        game.ReleaseKey("Left");
        game.WaitForLog("Left up");
        desktop.Xdotool("key", "--delay", 0, "ctrl+v");
        game.WaitForLog("pasted 剪贴板");
        game.WaitForLog("Control up");
    }

    [WindowFact]
    public void Losing_the_focus_is_reported_and_minimising_holds_the_game()
    {
        using RunningGame game = StartProbe();
        // The second probe takes the focus by opening its window, and has a data folder of its own
        // so that the two do not share files. Stopping it gives the focus back.
        var rival = desktop.Start("dotnet", [Path.Combine(AppContext.BaseDirectory, InputProbe.Program)],
            ("XDG_DATA_HOME", Path.Combine(desktop.DataFolder, "rival")));
        game.WaitForLog("focus step False");
        Posix.Stop(rival);
        game.WaitForLog("focus step True");

        game.Minimise();
        game.WaitForLog("pause step True");
        // Long enough for a game that is not held to run on by several frames.
        Thread.Sleep(200);
        game.Restore();
        game.WaitForLog("pause step False");

        // Frames that ran during the pause would put differing numbers in the log; Distinct leaves
        // one only if they all agree.
        Assert.Single(Logged(game, @"in frame \d+").Distinct());
    }

    [WindowFact]
    public void A_save_with_two_billion_hit_points_gives_way_to_the_backup_within_seconds_and_the_player_is_told()
    {
        // Sets up a world in the test's own process, so that DataMgr writes its saves to the
        // folder that the game will read.
        _ = new World(new Platform(desktop.DataFolder));
        DataMgr.DeletePlayerData();
        DataMgr.UpgradeData();
        Save.PutAtLevel(12);
        Save.CoinNum = 1234;
        DataMgr.SavePlayerData();
        (Save.MaxHp, Save.CoinNum) = (int.MaxValue, 4321);
        // The second save pushes the good first one into the backup's place. The coins tell them
        // apart: 1234 in the backup, 4321 in the save that must be refused.
        DataMgr.SavePlayerData();

        var watch = System.Diagnostics.Stopwatch.StartNew();
        using var game = new RunningGame(desktop);
        game.WaitUntil(() => game.LogText.Contains("Loaded the backup", StringComparison.Ordinal)
            && game.LogText.Contains(Holdout.Desktop.GameLoop.FirstPictureNote, StringComparison.Ordinal), patience: NoticeTime);
        game.WaitForPicture("window-save-refused", picture =>
            IsMostly(Screenshots.ColorAt(picture, NoticeOk), green: true) && IsMostly(Screenshots.ColorAt(picture, NoticeRibbon), green: false));
        // The watch has run since before the start, so the log and the notice together must fit in
        // the time that the first wait alone may use.
        Assert.InRange(watch.Elapsed, TimeSpan.Zero, NoticeTime);
        Assert.Contains($"Cannot read {Path.Combine(desktop.DataFolder, "PlayerData")}: The saved MaxHp does not fit", game.LogText, StringComparison.Ordinal);
        Assert.InRange(game.PeakMegabytes, 0, MostMegabytes);
        game.Close();

        (int code, string errors) = game.WaitForExit();
        Assert.Equal(0, code);
        Assert.Contains("The saved MaxHp does not fit the game's tables.", errors, StringComparison.Ordinal);
        // After closing, the main save holds the backup's coins, so the refused save has been
        // replaced.
        Assert.Equal(1234, DataMgr.LoadDataByBF<PlayerData>(Path.Combine(desktop.DataFolder, "PlayerData"))!.CoinNum);
    }

    /// <summary>Whether the colour is of the fields round the base, where the loading screen shows its stone towers.</summary>
    private static bool IsGrass(SKColor color) => color.Green - Math.Max(color.Red, color.Blue) > 30;

    /// <summary>
    /// The chosen channel must lead both others by more than 60. Pure green leads by 255; grey and
    /// yellow lead by 0 and count as neither green nor red.
    /// </summary>
    private static bool IsMostly(SKColor color, bool green) =>
        (green ? color.Green - Math.Max(color.Red, color.Blue) : color.Red - Math.Max(color.Green, color.Blue)) > 60;

    /// <summary>
    /// Searches the log as it stands at the call and yields the matches in the order they were
    /// logged, so a caller must first wait for the last line it expects.
    /// </summary>
    private static IEnumerable<string> Logged(RunningGame game, string pattern) =>
        Regex.Matches(game.LogText, pattern).Select(match => match.Value);

    /// <summary>
    /// Returns once the probe has logged its start, so that input sent next finds it running. The
    /// caller owns the game and disposes of it.
    /// </summary>
    private RunningGame StartProbe()
    {
        var game = new RunningGame(desktop, InputProbe.Program);
        game.WaitForLog("started");
        _ = game.Window;
        return game;
    }
}
