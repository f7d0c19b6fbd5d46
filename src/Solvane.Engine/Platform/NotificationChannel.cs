namespace Solvane.Engine.Platform;

/// <summary>A kind of notification, as the system presents it to the player.</summary>
public sealed record NotificationChannel(string Identifier, string Name, string Description, NotificationImportance Importance);
