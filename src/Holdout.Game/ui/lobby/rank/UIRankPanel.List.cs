namespace Holdout.Game;

// The list. A few pooled rows stand for any number of entries: one that scrolls out at one end comes back in at the other.
public sealed partial class UIRankPanel
{
    private const float RowGap = 10;
    private const int RowsKept = 8;

    public readonly List<RankItem> dataList = [];

    /// <summary>The entries, best first, of a board (kills or levels) and a period (running or last). Offline there are none.</summary>
    public Func<bool, bool, IReadOnlyList<RankEntry>> Entries = (_, _) => [];

    /// <summary>Read once, by <see cref="Init"/>.</summary>
    public ScrollType scrollType = ScrollType.Vertical;
    public ScrollView scrollRect = null!;
    public int fixedCount, totalCount, headIndex, tailIndex;

    private IReadOnlyList<RankEntry> entries = [];
    private Vector2 firstItemAnchoredPos;

    /// <summary>From one row to the next.</summary>
    private Vector2 step;

    private RectNode content => scrollRect.Content;

    /// <summary>Fills the list for the chosen board and period, scrolled to its start.</summary>
    public void InitItem()
    {
        RecyleyAll();
        entries = Entries(IsKill, IsNow);
        SetTotalCount(entries.Count);
        for (int i = 0; i < fixedCount; i++)
        {
            RankItem row = content.AddChild(ResourcesManager.Instance.LoadObj(nameof(RankItem))).Get<RankItem>();
            dataList.Add(row);
            SetShow(row, i);
        }
        scrollRect.ScrollTo(0);
        Loading.SetShown(false);
        NoData.SetShown(totalCount == 0);
    }

    public void RecyleyAll()
    {
        for (int i = dataList.Count - 1; i >= 0; i--) ResourcesManager.Instance.RecycleObj(dataList[i].Node);
        dataList.Clear();
    }

    protected override void OnLateFrame() => OnScroll();

    private void SetLayout()
    {
        scrollRect = ScrollView.Create("Rows", horizontal: scrollType == ScrollType.Horizontal);
        listArea.With(scrollRect.Fill());
        step = scrollRect.Horizontal ? new Vector2(RankItem.Width + RowGap, 0) : new Vector2(0, -RankItem.Height - RowGap);
        firstItemAnchoredPos = GetFirstItemAnchoredPos();
    }

    private static Vector2 GetFirstItemAnchoredPos() => new(RankItem.Width / 2, -RankItem.Height / 2);

    private void SetTotalCount(int count)
    {
        (totalCount, fixedCount) = (count, Math.Min(count, RowsKept));
        (headIndex, tailIndex) = (0, fixedCount - 1);
        SetContentSize();
    }

    private void SetContentSize() => content.SizeDelta = Vector2.Max(Vector2.Zero, Vector2.Abs(step) * totalCount - new Vector2(RowGap));

    private void OnScroll()
    {
        if (dataList.Count == 0) return;
        int firstInSight = Math.Clamp((int)(scrollRect.Offset / step.Length()), 0, totalCount - fixedCount);
        for (; headIndex < firstInSight; headIndex++) MoveRow(from: 0, to: fixedCount - 1, ++tailIndex);
        for (; headIndex > firstInSight; tailIndex--) MoveRow(from: fixedCount - 1, to: 0, --headIndex);
    }

    private void MoveRow(int from, int to, int index)
    {
        RankItem row = dataList[from];
        dataList.RemoveAt(from);
        dataList.Insert(to, row);
        SetShow(row, index);
    }

    private void SetPos(RankItem row, int index)
    {
        Vector2 place = firstItemAnchoredPos + step * index;
        row.Over(Anchor.TopLeft, place.X, place.Y);
    }

    private void SetShow(RankItem row, int index)
    {
        SetPos(row, index);
        row.Node.LocalScale = Vector3.One;
        row.InitMes(index + 1, IsKill, IsNow, entries[index].Score, entries[index].IconId, entries[index].Name);
    }
}
