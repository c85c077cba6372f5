using System.Globalization;

namespace Holdout.Game;

/// <summary>Small helpers for time stamps, the scene tree and the screen's shape.</summary>
public static class Util
{
    private const int StampDigits = 10;
    private const float NotchHeight = 80;
    private const float NarrowestNotchedScreen = 720;

    /// <summary>A stamp of more than ten digits, such as one in milliseconds, is cut to its first ten.</summary>
    public static DateTime TimeStamp2DateTime(int timeStamp) => FromStamp(timeStamp, "<color=#FF0000>Error Num! </color>");

    /// <inheritdoc cref="TimeStamp2DateTime(int)"/>
    public static DateTime TimeStamp2DateTime(double timeStamp) => FromStamp(timeStamp, "<c=#FF0000>Error Num! </c>");

    public static int DateTime2TimeStamp(DateTime time) => (int)GameClock.At(time);

    public static bool IsSameDay(DateTime last, DateTime now) => last.Date == now.Date;

    /// <summary>As in 01:02:05.</summary>
    public static string TimeFormatString(int second) => TweenExt.ToHour(second);

    public static string GetGameCountFormat(int gameCount) => gameCount switch
    {
        <= 5 => gameCount.ToString(CultureInfo.InvariantCulture),
        <= 10 => "6-10",
        _ => "11+",
    };

    /// <summary>Visits everything beneath a node, each before its own children, but not the node itself.</summary>
    public static void DoForAllChild(Node? parent, Action<Node>? a)
    {
        if (parent is null or { IsDestroyed: true })
        {
            Log.Error("Parent Is null!");
            return;
        }
        for (int i = 0; i < parent.Children.Count; i++)
        {
            Node child = parent.Children[i];
            a?.Invoke(child);
            DoForAllChild(child, a);
        }
    }

    public static void ChangeLayer(Node parentTran, int layer, bool isChild)
    {
        parentTran.Layer = layer;
        if (isChild) DoForAllChild(parentTran, child => child.Layer = layer);
    }

    /// <summary>Appends the component of each direct child that has one.</summary>
    public static void GetItemList<T>(Node container, ref List<T> list) where T : class =>
        list.AddRange(container.Children.Select(child => child.Find<T>()).OfType<T>());

    /// <summary>The inset at the top of a screen that is longer than 16:9.</summary>
    public static float GetScreenNotch() => GetScreenNotch(Screen.Width, Screen.Height);

    public static bool GetIsLongScreen() => Screen.Height >= 2 * Screen.Width;

    /// <summary>A place for a breakpoint; it does nothing.</summary>
    public static void DebugObject(object obj)
    {
    }

    internal static float GetScreenNotch(float width, float height) =>
        height / width > 16f / 9 && width >= NarrowestNotchedScreen ? NotchHeight : 0;

    private static DateTime FromStamp(double timeStamp, string complaint)
    {
        string digits = ((long)timeStamp).ToString(CultureInfo.InvariantCulture);
        if (digits.Length > StampDigits)
        {
            Log.Info(complaint);
            timeStamp = double.Parse(digits[..StampDigits], CultureInfo.InvariantCulture);
        }
        return GameClock.LocalEpoch.AddSeconds(timeStamp);
    }
}
