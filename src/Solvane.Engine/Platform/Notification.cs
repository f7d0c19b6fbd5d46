namespace Solvane.Engine.Platform;

/// <summary>A message to show on a channel at a moment given in UTC.</summary>
public sealed record Notification(string Channel, string Title, string Text, string SmallIcon, DateTime FireTime);
