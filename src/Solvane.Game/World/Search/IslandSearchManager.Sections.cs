/*
 * Turns the settings of the open search into priced choices. Sections builds them afresh from Wish
 * on each call, so limits, prices and percentages are those of that moment, while the callbacks
 * write to the live settings. A price is worked out from the present value and is negative for a
 * refund. Size and mountains are linked, because the size decides how many mountains are free;
 * Resize therefore settles the mountains before it touches the size.
 */
namespace Solvane.Game.World;

// The choices and their prices. Every step back refunds exactly what the step forward cost.
public sealed partial class IslandSearchManager
{
    /// <summary>
    /// Steps of two move MountainBaseValue by exactly one: size 12 has 1 free mountain, size 14 has
    /// 2.
    /// </summary>
    private const int SizeStep = 2;

    /// <summary>The price of the first to fourth fertility or deposit type.</summary>
    private static readonly int[] CountCosts = [1, 3, 9, 16];

    /// <summary>The number of mountains that costs nothing.</summary>
    public int MountainBaseValue => (Wish.MapSize.X / 2) - 5;

    /// <summary>The shape, the fertilities and the deposits, as the settings now stand.</summary>
    public IslandSection[] Sections() =>
    [
        new(Text("Section/Shape"), [Size(), MountainSize()], []),
        new(
            Text("Section/Fertility"),
            [TypeCount("FertilityCount", Wish.FertilityTypeCount, Wish.FertilityPool.Count, step => Wish.FertilityTypeCount += step)],
            Options(Wish.FertilityPool, Wish.FertilityTypeCount, Describe)),
        new(
            Text("Section/Deposit"),
            [DepositTypeCount(), ExtraSpots()],
            Options(Wish.DepositPool, Wish.DepositTypeCount, Describe),
            Wish.MayBeTooFewMountains() ? Text("WarningDeposit") : null),
    ];

    /// <summary>
    /// Leaving the free number costs in both directions, and coming back refunds it. Size 20 has 5
    /// free: going up to 6 costs 5, going down to 4 costs 5 as well, and either way back returns 5.
    /// The count runs from 0 to twice the free number.
    /// </summary>
    public IslandParameter MountainSize()
    {
        var (count, free) = (Wish.MountainCount, MountainBaseValue);
        return Parameter("Mountains", count, step => Wish.MountainSize = Wish.MountainCount += step) with
        {
            IsOnDecLimit = count <= 0,
            DecCost = count > free ? 1 - count : count,
            IsOnIncLimit = count >= 2 * free,
            IncCost = count >= free ? count : -(count + 1),
        };
    }

    /// <summary>
    /// Counts from 1 and gives 0 outside the table, which covers the refund at a count of 0 and the
    /// price after the last entry.
    /// </summary>
    private static int Map(int i, int[] values) => values.ElementAtOrDefault(i - 1);

    private static string Text(string key) => Trans.Translate("Strings", "IslandSearch/" + key);

    private static (string Name, Sprite? Icon, int Cost) Describe(EnumFertility fertility) =>
        (fertility.Name(), SpriteMappingManager.Instance.FertilityToIcon(fertility), fertility.CarthographyCost());

    private static (string Name, Sprite? Icon, int Cost) Describe(EnumDeposit deposit) =>
        (deposit.Name(), SpriteMappingManager.Instance.DepositToIcon(deposit), deposit.CarthographyCost());

    /// <summary>
    /// Leaves both costs at 0 and both limits off; the callers set them through "with".
    /// </summary>
    private static IslandParameter Parameter(string key, int value, Action<int> step) =>
        new(Text("Parameter/" + key), $"{value}", OnDec: () => step(-1), OnInc: () => step(1));

    /// <summary>How many fertilities or deposit types there will be, which cannot fall below what is already promised.</summary>
    private static IslandParameter TypeCount(string key, int count, int promised, Action<int> step) => Parameter(key, count, step) with
    {
        IsOnDecLimit = count < 1,
        CanDec = promised < count,
        DecCost = -Map(count, CountCosts),
        IsOnIncLimit = count >= CountCosts.Length,
        IncCost = Map(count + 1, CountCosts),
    };

    /// <summary>One option for each kind. What the player leaves open is drawn from those not selected.</summary>
    private static IslandOption[] Options<T>(HashSet<T> pool, int count, Func<T, (string Name, Sprite? Icon, int Cost)> describe)
        where T : struct, Enum
    {
        // The enum's default value is not offered as a kind.
        var kinds = Helper.EnumToArray<T>().Where(kind => !kind.Equals(default(T))).ToList();
        var hasOpenPlace = pool.Count < count;
        // The chance of one draw among the kinds left: with eight kinds, two selected and a count
        // of three, it is 1/6. Without an open place nothing more is drawn, hence 0.
        var chanceOfOthers = hasOpenPlace ? 1f / (kinds.Count - pool.Count) : 0;
        return [.. kinds.Select(Option)];

        IslandOption Option(T kind)
        {
            var (name, icon, cost) = describe(kind);
            var isSelected = pool.Contains(kind);
            var text = $"{name} ({Helper.Percentage(isSelected ? 1 : chanceOfOthers)})";
            return new(text, hasOpenPlace, isSelected, icon, cost, () => pool.Add(kind), () => pool.Remove(kind));
        }
    }

    /// <summary>
    /// The refund is priced from the size below, so it matches the step up from there: 20 to 22
    /// costs 400 / 100 = 4, and 22 gives 4 back.
    /// </summary>
    private IslandParameter Size()
    {
        var size = Wish.MapSize.X;
        return Parameter("Size", size, Resize) with
        {
            IsOnDecLimit = size <= SmallestSize,
            DecCost = -CostToGrow(size - SizeStep),
            IsOnIncLimit = size >= LargestSize,
            IncCost = CostToGrow(size),
        };

        static int CostToGrow(int from) => Helper.IntPow(from, 2) / 100;
    }

    private void Resize(int steps)
    {
        // Must come first, while the old size still sets the free number, so that mountains added
        // or removed are refunded at the prices they were paid at. The count is then set to the
        // new free number without any charge.
        IslandParameter.Reset(MountainSize);
        Wish.MapSize += new Vector2Int(SizeStep, SizeStep) * steps;
        Wish.MountainSize = Wish.MountainCount = MountainBaseValue;
    }

    /// <summary>
    /// With three extra spots and no type selected, Min(3, 1) promises one type, so the count
    /// cannot go below 1.
    /// </summary>
    private IslandParameter DepositTypeCount()
    {
        // Extra spots need at least one type to be of.
        var promised = Math.Max(Wish.DepositPool.Count, Math.Min(Wish.DepositExtraCount, 1));
        return TypeCount("DepositCount", Wish.DepositTypeCount, promised, step => Wish.DepositTypeCount += step);
    }

    /// <summary>
    /// The steps up from 0 and from 1 cost 1 each, from 2 the step costs 2, from 3 it costs 3. The
    /// refund looks one spot back, so giving up the third returns 2. There is no upper limit here;
    /// the budget and the need for a deposit type are what stop it.
    /// </summary>
    private IslandParameter ExtraSpots()
    {
        var count = Wish.DepositExtraCount;
        return Parameter("DepositSpotCount", count, step => Wish.DepositExtraCount += step) with
        {
            IsOnDecLimit = count < 1,
            DecCost = -Math.Max(count - 1, 1),
            CanInc = Wish.DepositTypeCount > 0,
            IncCost = Math.Max(count, 1),
        };
    }
}
