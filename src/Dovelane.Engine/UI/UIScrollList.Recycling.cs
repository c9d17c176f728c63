using System.Numerics;

namespace Dovelane.Engine;

/// <summary>The recycling mode: rows of one size, only as many as can show at once, rebound as they scroll.</summary>
public sealed partial class UIScrollList
{
    private readonly List<SceneObject> _rows = [];
    private readonly List<int> _boundIndex = [];
    private Func<SceneObject, SceneObject>? _createRow;
    private Action<SceneObject, int>? _bindRow;
    private int _itemCount;

    /// <summary>Items of the recycled list; setting it resizes the content and rebinds the rows.</summary>
    public int ItemCount
    {
        get => _itemCount;
        set
        {
            _itemCount = Math.Max(0, value);
            if (_createRow is not null)
            {
                ContentLength = _itemCount * RowSize;
                RefreshRows();
            }
        }
    }

    /// <summary>Length of one row along the axis, spacing included.</summary>
    public float RowSize { get; private set; }

    /// <summary>The row objects made so far (some may be inactive).</summary>
    public IReadOnlyList<SceneObject> Rows => _rows;

    /// <summary>
    /// Shows <paramref name="itemCount"/> items through reused rows: <paramref name="createRow"/> makes a
    /// row under the content object it is given, and <paramref name="bindRow"/> fills a row for an item index.
    /// </summary>
    public void Recycle(int itemCount, float rowSize, Func<SceneObject, SceneObject> createRow, Action<SceneObject, int> bindRow)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(rowSize);
        ArgumentNullException.ThrowIfNull(createRow);
        ArgumentNullException.ThrowIfNull(bindRow);
        foreach (var row in _rows)
        {
            row.Destroy();
        }

        _rows.Clear();
        _boundIndex.Clear();
        _createRow = createRow;
        _bindRow = bindRow;
        RowSize = rowSize;
        ItemCount = itemCount;
    }

    /// <summary>Binds every shown row again, for when the items changed but not their count.</summary>
    public void RefreshRows()
    {
        for (var i = 0; i < _boundIndex.Count; i++)
        {
            _boundIndex[i] = -1;
        }

        UpdateRows();
    }

    /// <summary>The item index a row shows, or -1.</summary>
    public int IndexOfRow(SceneObject row)
    {
        var slot = _rows.IndexOf(row);
        return slot < 0 ? -1 : _boundIndex[slot];
    }

    private void UpdateRows()
    {
        if (_createRow is null)
        {
            return;
        }

        var needed = Math.Min(_itemCount, (int)MathF.Ceiling(MathF.Max(0f, ViewportLength) / RowSize) + 1);
        while (_rows.Count < needed)
        {
            AddRow();
        }

        for (var slot = needed; slot < _rows.Count; slot++)
        {
            _rows[slot].SetActive(false);
            _boundIndex[slot] = -1;
        }

        // NOTE: item i always lives in slot i % needed, so rows still in view keep their binding.
        var first = Math.Clamp((int)MathF.Floor(_offset / RowSize), 0, Math.Max(0, _itemCount - needed));
        for (var index = first; index < first + needed; index++)
        {
            var slot = index % needed;
            var row = _rows[slot];
            row.SetActive(true);
            if (_boundIndex[slot] != index)
            {
                _boundIndex[slot] = index;
                PlaceRow(UIRect.Of(row), index);
                _bindRow!(row, index);
            }
        }
    }

    private void AddRow()
    {
        var content = Content.SceneObject;
        var row = _createRow!(content);
        if (row.Parent != content)
        {
            row.SetParent(content, worldPositionStays: false);
        }

        _rows.Add(row);
        _boundIndex.Add(-1);
    }

    private void PlaceRow(UIRect row, int index)
    {
        var start = index * RowSize;
        row.AnchorMin = Vector2.Zero;
        if (_axis == ScrollAxis.Vertical)
        {
            row.AnchorMax = new Vector2(1f, 0f);
            row.Pivot = new Vector2(0.5f, 0f);
            row.SizeDelta = new Vector2(0f, RowSize);
            row.AnchoredPosition = new Vector2(0f, start);
        }
        else
        {
            row.AnchorMax = new Vector2(0f, 1f);
            row.Pivot = new Vector2(0f, 0.5f);
            row.SizeDelta = new Vector2(RowSize, 0f);
            row.AnchoredPosition = new Vector2(start, 0f);
        }
    }
}
