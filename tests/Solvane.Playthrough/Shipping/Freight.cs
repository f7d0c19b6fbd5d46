namespace Solvane.Playthrough;

/// <summary>So many of a good or of a unit type.</summary>
public sealed record Freight(EnumResource Good, EnumUnit Unit, int Amount)
{
    public int StockOn(Island island) => Unit == EnumUnit.None ? island.Stock(Good) : island.Units.IdleUnits(Unit);

    public int AmountOn(Ship ship) =>
        ship.Slots.Where(slot => slot.ContainsResource(Good) || slot.ContainsUnit(Unit)).Sum(slot => slot.Balance);

    public override string ToString() => Unit == EnumUnit.None ? $"{Amount} {Good}" : $"{Amount} {Unit}";
}
