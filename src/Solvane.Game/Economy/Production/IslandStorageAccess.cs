namespace Solvane.Game.Economy;

/// <summary>Marks a building through which the transporters around it reach the island's storage.</summary>
public sealed class IslandStorageAccess : GameComponent;
