namespace Solvane.Game.Economy;

// Every change of a balance goes through Transact, which keeps it between 0 and the cap and tells the listeners.
public sealed partial class ResourceStorage
{
    public bool CanTransact(EnumResource good, int amount) => amount <= this[good].FreeSpace && amount >= -this[good].Balance;

    public bool CanTransact(IReadOnlyList<ResourceItem> items) => CanTransactEach(items, sign: 1);

    /// <summary>Adds or takes as much of the amount as fits. When nothing fits, nothing happens at all.</summary>
    public void Transact(EnumResource good, int amount)
    {
        var item = this[good];
        if ((amount > 0 && !item.IsFull) || (amount < 0 && !item.IsEmpty))
        {
            item.Transact(amount);
            NotifyChange(good);
        }
    }

    public void Transact(IReadOnlyList<ResourceItem> items) => TransactEach(items, sign: 1);

    public void TransactAll(int amount) => _items.ForEach(item => Transact(item.Type, amount));

    /// <summary>Takes all of every good.</summary>
    public void Empty() => _items.ForEach(item => Pay(item.Type, item.Balance));

    public bool CanPay(ResourceItem cost) => CanTransact(cost.Resource, -cost.Amount);

    public bool CanPay(IReadOnlyList<ResourceItem> costs) => CanTransactEach(costs, sign: -1);

    public void Pay(EnumResource good, int amount) => Transact(good, -amount);

    public void Pay(ResourceItem cost) => Pay(cost.Resource, cost.Amount);

    public void Pay(IReadOnlyList<ResourceItem> costs) => TransactEach(costs, sign: -1);

    public bool TryPay(ResourceItem cost)
    {
        var canPay = CanPay(cost);
        if (canPay)
        {
            Pay(cost);
        }

        return canPay;
    }

    /// <summary>Pays all of the costs or none.</summary>
    public bool TryPay(IReadOnlyList<ResourceItem> costs)
    {
        var canPay = CanPay(costs);
        if (canPay)
        {
            Pay(costs);
        }

        return canPay;
    }

    /// <summary>Pays as much of the amount as there is.</summary>
    public bool PayPossible(EnumResource good, int amount, out int paid)
    {
        paid = Math.Min(amount, Balance(good));
        Pay(good, paid);
        return paid > 0;
    }

    /// <summary>Changes the cap of a good, or of every good when given none.</summary>
    public void ChangeCap(EnumResource good, int changedBy)
    {
        foreach (var item in good == EnumResource.None ? _items : [this[good]])
        {
            item.ChangeCap(changedBy);
            NotifyChange(item.Type);
        }
    }

    private bool CanTransactEach(IReadOnlyList<ResourceItem> items, int sign)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (!CanTransact(items[i].Resource, sign * items[i].Amount))
            {
                return false;
            }
        }

        return true;
    }

    private void TransactEach(IReadOnlyList<ResourceItem> items, int sign)
    {
        for (var i = 0; i < items.Count; i++)
        {
            Transact(items[i].Resource, sign * items[i].Amount);
        }
    }

    private void NotifyChange(EnumResource good)
    {
        _fillstateExtentCache = null;
        OnStorageChanged.Invoke();
        OnSpecificStorageChanged.Invoke(good);
    }
}
