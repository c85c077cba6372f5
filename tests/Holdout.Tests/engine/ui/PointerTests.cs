namespace Holdout.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = UIWorld.Middle;
    private readonly UIWorld ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void The_pointer_meets_the_topmost_thing_that_lets_itself_be_hit()
    {
        Canvas upper = ui.AddCanvas(sortOrder: 5);
        Image cover = ui.Put(new Image { Color = Color.Clear }, parent: upper.Node);
        Image first = ui.Put(new Image());
        Image second = ui.Put(new Image());
        ui.Put(new Text { Value = "no target" });
        CanvasGroup group = cover.Node.Add<CanvasGroup>();
        Node? Hit() => ui.World.UI.Raycast(Middle);

        Assert.Same(cover.Node, Hit());
        upper.ReceivesInput = false;
        Assert.Same(second.Node, Hit());
        (upper.ReceivesInput, group.BlocksRaycasts) = (true, false);
        Assert.Same(second.Node, Hit());

        second.Node.LocalScale = Vector3.Zero;
        Assert.Same(first.Node, Hit());
        (second.Node.LocalScale, group.BlocksRaycasts) = (new Vector3(1, 1, 0), true);
        first.Node.Add(new Canvas { SortOrder = 9 });
        Assert.Same(first.Node, Hit());
        first.Node.SetActive(false);
        upper.SortOrder = -1;
        Assert.Same(second.Node, Hit());
    }

    [Fact]
    public void A_button_clicks_only_when_pressed_and_let_go_on_it_while_interactable()
    {
        int clicks = 0;
        Button button = ui.Put(new Button());
        ui.Put(new Image(), 50, 50, button.Node);
        button.Clicked += () => clicks++;

        ui.Tap(button);
        ui.Drag(Middle, Middle + new Vector2(60, 0));
        Assert.Equal(2, clicks);

        ui.Drag(Middle, Middle + new Vector2(300, 0));
        ui.Drag(Middle + new Vector2(300, 0), Middle);
        ui.Drag(Middle, Middle, release: false);
        Assert.True(button.IsPressed);
        button.Interactable = false;
        ui.Release();
        ui.Tap(button);
        Assert.Equal(2, clicks);
        Assert.False(button.IsPressed);
    }

    /// <summary>
    /// A popup's close button above a button, as the popup lies when it is up, and how long after the first press the second
    /// one comes: within a desktop double click, or just beyond it.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0)]
    [InlineData(0.45, 0)]
    [InlineData(0.55, 1)]
    public void The_second_press_of_a_double_click_reaches_nothing_that_came_under_it_since_the_first(double seconds, int expected)
    {
        (int below, int inside) = (0, 0);
        Button beneath = ui.Put(new Button());
        beneath.Clicked += () => below++;
        Canvas popup = ui.AddCanvas(sortOrder: 5);
        Button close = ui.Put(new Button(), parent: popup.Node);
        close.Clicked += () => inside++;

        // It closes as the first click lands, the way a popup goes right after its button's pulse.
        ui.TapAt(Middle);
        popup.Node.SetActive(false);
        ui.Wait(seconds - Time.Delta);
        ui.TapAt(Middle + new Vector2(10, 10));
        Assert.Equal((1, expected), (inside, below));

        // It opens by itself under the pointer between the two clicks on the button beneath.
        ui.Wait(1);
        ui.TapAt(Middle);
        popup.Node.SetActive(true);
        ui.Wait(seconds - Time.Delta);
        ui.TapAt(Middle);
        Assert.Equal((1 + expected, 1 + expected), (inside, below));
    }

    [Fact]
    public void Beside_a_double_click_over_a_change_every_press_acts_at_once()
    {
        (int below, int inside, int other, int again) = (0, 0, 0, 0);
        Button beneath = ui.Put(new Button());
        beneath.Clicked += () => below++;
        Button elsewhere = ui.Put(new Button());
        elsewhere.RectNode.AnchoredPosition = new Vector2(0, 400);
        elsewhere.Clicked += () => other++;
        Button stays = ui.Put(new Button());
        stays.RectNode.AnchoredPosition = new Vector2(0, -400);
        stays.Clicked += () => again++;
        Canvas popup = ui.AddCanvas(sortOrder: 5);
        Button close = ui.Put(new Button(), parent: popup.Node);
        close.Clicked += () => inside++;
        Joystick stick = Joystick.Create();
        ui.Canvas.Node.AddChild(stick.Node);
        ScrollView list = List(out _);
        list.RectNode.AnchoredPosition = new Vector2(-300, 0);
        list.RectNode.Size = new Vector2(200, 400);
        ui.Frames();
        Vector2 listAt = list.RectNode.ScreenRect.Center;

        // A press elsewhere, the same button twice, the floor and a list, each right after the popup closed beneath it.
        ui.TapAt(Middle);
        popup.Node.SetActive(false);
        ui.TapAt(elsewhere.RectNode.ScreenRect.Center);
        ui.Tap(stays);
        ui.Tap(stays);
        Assert.Equal((1, 0, 1, 2), (inside, below, other, again));

        Vector2 floor = new(900, 200);
        Button floorCover = ui.Put(new Button(), parent: popup.Node);
        floorCover.RectNode.AnchoredPosition = floor - Middle;
        popup.Node.SetActive(true);
        ui.TapAt(floor);
        popup.Node.SetActive(false);
        ui.Drag(floor, floor + new Vector2(0, 200), frames: 10, release: false);
        Assert.True(stick.Deflection.Length() > 0.5f, "A drag on the floor right after the popup went did not move the stick.");
        ui.Release();

        Button listCover = ui.Put(new Button(), parent: popup.Node);
        listCover.RectNode.AnchoredPosition = listAt - Middle;
        popup.Node.SetActive(true);
        ui.TapAt(listAt);
        popup.Node.SetActive(false);
        ui.Drag(listAt, listAt + new Vector2(0, 150));
        Assert.True(list.Offset > 100, $"A drag on a list right after the popup went scrolled it {list.Offset}.");
    }

    [Fact]
    public void A_drifting_button_clicks_where_the_press_stayed_put_but_not_once_it_moved_or_something_came_there()
    {
        int clicks = 0;
        Button still = ui.Put(new Button());
        still.Node.SetActive(false);
        Button drifting = ui.Put(new Button { Drifts = true }, 100, 100);
        drifting.Clicked += () => clicks++;
        Vector2 pressed = Middle + new Vector2(40, 0);
        void PressWhileItDrifts(Vector2 released)
        {
            drifting.RectNode.AnchoredPosition = Vector2.Zero;
            ui.Drag(pressed, pressed, frames: 1, release: false);
            drifting.RectNode.AnchoredPosition = new Vector2(120, 0);
            ui.World.Input.MovePointer(released);
            ui.Release();
        }

        PressWhileItDrifts(pressed);
        Assert.Equal(1, clicks);
        PressWhileItDrifts(pressed + new Vector2(0, 100));
        still.Node.SetActive(true);
        PressWhileItDrifts(pressed);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_failing_click_handler_is_logged_and_the_next_click_still_arrives()
    {
        Toggle toggle = ui.Put(new Toggle());
        toggle.Changed += on => _ = on ? throw new InvalidOperationException("broken") : 0;

        ui.Tap(toggle);
        Assert.True(toggle.IsOn);
        Assert.Contains("broken", Assert.Single(ui.TakeErrors()));
        ui.Tap(toggle);
        Assert.False(toggle.IsOn);
    }

    [Fact]
    public void A_drag_on_a_button_in_a_list_scrolls_and_glides_without_clicking()
    {
        int clicks = 0;
        ScrollView list = List(out Button[] rows);
        foreach (Button row in rows) row.Clicked += () => clicks++;

        ui.Drag(Middle, Middle + new Vector2(0, 100), release: false);
        Assert.Equal(100, list.Offset, 0.1f);
        ui.Release();
        ui.Wait(3);
        Assert.InRange(list.Offset, 200, 400);
        Assert.Equal(0, clicks);

        ui.Drag(Middle, Middle + new Vector2(0, 10));
        Assert.Equal(1, clicks);

        ui.Drag(Middle, Middle - new Vector2(0, 800));
        Assert.True(list.Offset < 0);
        ui.Wait(2);
        Assert.Equal(0, list.Offset, 0.01f);
    }

    /// <summary>
    /// The stopping tap lands where the flick began, at once: on a row that has glided there since, so it is the rest of a
    /// double click and clicks nothing, and a little later, when it is a press of its own.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.6)]
    public void A_tap_stops_a_gliding_list_however_soon_after_the_flick_and_clicks_nothing_then(double later)
    {
        int clicks = 0;
        ScrollView list = List(out Button[] rows);
        foreach (Button row in rows) row.Clicked += () => clicks++;

        ui.Drag(Middle, Middle + new Vector2(0, 300), frames: 4);
        ui.Wait(later);
        float stoppedAt = list.Offset;
        ui.TapAt(Middle + new Vector2(6, 6));
        ui.Wait(1);

        Assert.True(Math.Abs(list.Offset - stoppedAt) < 30, $"The list glided on from {stoppedAt} to {list.Offset}.");
        Assert.Equal(later > 0 ? 1 : 0, clicks);
    }

    [Fact]
    public void A_list_hides_its_overhang_from_the_pointer_and_stops_at_its_end()
    {
        ScrollView list = List(out Button[] rows);
        Assert.Null(ui.World.UI.Raycast(rows[6].RectNode.ScreenRect.Center));

        ui.Wheel(Middle, -50);
        ui.Wait(1);
        Assert.Equal(1600, list.Offset, 0.1f);

        list.ScrollTo(rows[10].RectNode);
        Assert.Equal(Middle.Y, rows[10].Node.Position.Y, 0.1f);
        list.ScrollTo(rows[0].RectNode);
        Assert.Equal(0, list.Offset, 0.1f);
    }

    [Fact]
    public void A_text_field_takes_whole_characters_up_to_its_limit_while_it_has_the_focus()
    {
        Text label = ui.Put(new Text { FontSize = 40 }, 170);
        TextField field = label.Node.Add(new TextField(label) { CharacterLimit = 6 });

        ui.Type("lost");
        ui.Tap(field);
        ui.Type("a名𠮷");
        ui.PressKeys(Key.Backspace);
        Assert.Equal("a名", field.Value);

        ui.World.Platform.Clipboard.Text = "一二\r\n三四五";
        ui.PressKeys(Key.Control, Key.V);
        Assert.Equal("a名一二三四", field.Value);
        Assert.Equal("一二三四", label.Value);

        ui.TapAt(Vector2.One);
        ui.PressKeys(Key.Backspace);
        Assert.Equal("a名一二三四", field.Value);
    }

    [Fact]
    public void A_text_field_shows_its_placeholder_whenever_it_is_empty_and_takes_only_what_a_font_can_draw()
    {
        Text label = ui.Put(new Text { FontSize = 40 }, 170);
        Text hint = ui.Put(new Text { Value = "Your name" }, 170);
        TextField field = label.Node.Add(new TextField(label, hint) { CharacterLimit = 4 });

        ui.Tap(field);
        Assert.True(hint.Enabled);
        ui.Type("a");
        Assert.False(hint.Enabled);
        ui.PressKeys(Key.Backspace);
        Assert.True((hint.Enabled, field.IsFocused) == (true, true), "Emptied while typing, the field shows its placeholder again.");

        ui.Type("a\U0001FAE8b");
        Assert.False(label.HasMissingGlyph);
        Assert.Contains(field.Value, new[] { "a\U0001FAE8b", "ab" });
        Assert.False(field.IsFull);
        ui.Type("cde");
        Assert.True(field.IsFull);
    }

    [Fact]
    public void A_paste_is_read_only_a_little_past_what_the_field_can_take()
    {
        Text label = ui.Put(new Text { FontSize = 40 }, 170);
        TextField field = label.Node.Add(new TextField(label) { CharacterLimit = 4 });
        ui.Tap(field);
        static string Undrawable(int count) => string.Concat(Enumerable.Range(0xF0000, count).Select(char.ConvertFromUtf32));
        long Paste(string text)
        {
            (field.Value, ui.World.Platform.Clipboard.Text) = ("", text);
            long before = GC.GetAllocatedBytesForCurrentThread();
            ui.PressKeys(Key.Control, Key.V);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Paste("\r\n" + Undrawable(60) + "abcdef");
        Assert.Equal("abcd", field.Value);

        // Each character is looked for in every font on the machine, so a book of them would hold the game for minutes.
        long few = Paste(Undrawable(100) + "abcdef");
        long book = Paste(Undrawable(20_000) + "abcdef");
        Assert.Equal("", field.Value);
        Assert.True(book <= few + 16384, $"{book} bytes for a paste of 20,000 characters, {few} for 100");
    }

    private ScrollView List(out Button[] rows)
    {
        var list = ScrollView.Create("List");
        ui.Canvas.Node.AddChild(list.RectNode).Size = new Vector2(400);
        list.Content.Add(new StackLayout { Vertical = true, StretchChildren = true, FitHeight = true });
        rows = [.. Enumerable.Range(0, 20).Select(_ => ui.Put(new Button(), parent: list.Content))];
        ui.Frames();
        return list;
    }
}
