namespace Solvane.Game.Presentation;

/// <summary>A text and the language it is written in.</summary>
public sealed record LocalizationTextAssetMapping(TextAsset textAsset, string languageCode);
