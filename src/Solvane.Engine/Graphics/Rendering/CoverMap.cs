namespace Solvane.Engine.Graphics;

/// <summary>Knows, for each field in view, up to which sorting order things are hidden beneath an opaque layer.</summary>
internal sealed class CoverMap
{
    private CellRange _fields;
    private int[] _orders = [];

    public void Reset(Rect view)
    {
        _fields = CellRange.Touching(view, 1).Grown(2);
        if (_orders.Length < _fields.Count)
        {
            _orders = new int[_fields.Count];
        }

        Array.Fill(_orders, int.MinValue);
    }

    /// <summary>A field counts as hidden only when all round it are covered too, as sprites stick out of their field.</summary>
    public void Add(int sortingOrder, Func<Vector2Int, bool> isCovered)
    {
        foreach (var field in _fields.Cells)
        {
            var isHidden = true;
            for (var i = 0; i < 9 && isHidden; i++)
            {
                isHidden = isCovered(field + new Vector2Int((i % 3) - 1, (i / 3) - 1));
            }

            if (isHidden)
            {
                ref var order = ref _orders[_fields.IndexOf(field)];
                order = Math.Max(order, sortingOrder);
            }
        }
    }

    public bool Hides(Vector2 position, int sortingOrder)
    {
        var field = CellRange.CellAt(position, 1);
        return _fields.Contains(field) && _orders[_fields.IndexOf(field)] > sortingOrder;
    }
}
