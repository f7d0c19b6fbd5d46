/*
 * Renders every recipe in turn and writes each as an Ogg file below the given folder, stopping at
 * the first failure with the earlier files left in place.
 */
using System.ComponentModel;
using Solvane.SoundGenerator;
using Solvane.SoundGenerator.Effects;
using Solvane.SoundGenerator.Scores;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: Solvane.SoundGenerator <output folder>");
    return 2;
}

Recipe[] recipes =
[
    .. InterfaceSounds.All, .. WorldSounds.All, .. Ambience.All,
    MorningTide.Score.ToRecipe(), OrchardPath.Score.ToRecipe(), HarbourLights.Score.ToRecipe(),
];

try
{
    foreach (var recipe in recipes)
    {
        var track = recipe.Render();
        OggFile.Write(Path.Combine(folder, recipe.Name + ".ogg"), track);
        Console.WriteLine($"{recipe.Name,-26}{track.Seconds,7:F2} s");
    }

    return 0;
}
catch (Exception error) when (error is IOException or Win32Exception)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
