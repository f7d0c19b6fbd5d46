/*
 * Builds one ShipData from each entry of ships.yaml that ReadOnePerType passes in, with the ship
 * types as the expected keys. Cargo figures come from the nested Hold section, the rest from the
 * entry itself, and the finished record is checked before it is returned.
 */
namespace Solvane.Game.Content;

/// <summary>Reads the ship types.</summary>
internal static class ShipReader
{
    public static IReadOnlyList<ShipData> Read(ContentFolder files) =>
        files.ReadOnePerType("ships.yaml", "Type", Members<EnumShip>.All, (type, fields) =>
        {
            var hold = fields.Section("Hold");
            var ship = new ShipData
            {
                Type = type,
                Icon = files.Picture($"ships/{type}", fields.Origin),
                StorageSlots = hold.Int("Slots"),
                OriginalStorageSize = hold.Int("Size"),
                TravelSpeed = fields.Number("Speed"),
                CanBeBuilt = fields.Flag("Buildable", true),
                Sinkable = fields.Flag("Sinkable", true),
                Cost = fields.Goods("Cost"),
                BuildCost = fields.Goods("BuildCost"),
            };
            // Buildable defaults to true, so the flagship's entry must say false, while its two
            // cost sections can simply be left out.
            var isFree = ship is { CanBeBuilt: false, Cost: [], BuildCost: [] };
            fields.Origin.Require(type != EnumShip.Flagship || isFree, "the flagship is a gift, so it is not built and has no cost");
            return ship;
        });
}
