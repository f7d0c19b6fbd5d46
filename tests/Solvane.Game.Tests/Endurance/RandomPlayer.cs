namespace Solvane.Game.Tests.Endurance;

/// <summary>Works the game at random through pointer, fingers and keys, and does to it what a desktop can.</summary>
public sealed partial class RandomPlayer
{
    private readonly TestGame _game;
    private readonly Random _random;
    private readonly byte[] _earlierSave;
    private readonly Action[] _actions;

    public RandomPlayer(TestGame game, int seed)
    {
        (_game, _random, _earlierSave) = (game, new Random(seed), game.Snapshot());
        (int Weight, Action Action)[] repertoire =
        [
            (250, PressControl), (45, TapField), (15, TapAnywhere), (10, HoldField), (15, Drag), (15, TurnWheel), (6, Pinch),
            (20, PressKey), (5, MashButtons),
            (5, Resize), (10, Wait), (3, Look), (2, LoseFocus), (3, Minimise), (1, Restart), (1, PickFile),
        ];
        _actions = [.. repertoire.SelectMany(entry => Enumerable.Repeat(entry.Action, entry.Weight))];
    }

    /// <summary>What was done so far, for the output of a test that fails.</summary>
    public List<string> Story { get; } = [];

    public void Act()
    {
        var action = _random.Pick(_actions);
        Story.Add($"{action.Method.Name} in {UIManager.Instance.OpenDialogIdentifier}");
        action();
        if (_game.App.IsQuitRequested)
        {
            _game.Restart();
        }
    }

    private void Resize()
    {
        _game.Host.ScreenSize = _random.OneIn(2) ? new(1280, 800) : new(_random.Next(200, 2600), _random.Next(200, 1500));
        _game.Frame();
    }

    private void Wait() => Helper.ForRange(_random.Next(1, 20), _ => _game.Frame(TimeSpan.FromMilliseconds(200)));

    private void Look() => _game.Picture().Dispose();

    private void LoseFocus()
    {
        _game.App.SetFocused(false);
        _game.App.SetFocused(true);
    }

    /// <summary>Comes back without waiting for the catch-up, so that what follows may fall into it.</summary>
    private void Minimise()
    {
        _game.App.SetPaused(true);
        _game.Host.Clock.Advance(Absence());
        _game.App.SetPaused(false);
    }

    private void Restart()
    {
        if (_random.OneIn(2))
        {
            _game.App.Quit();
        }

        _game.RestartWithoutSaving(Absence());
    }

    /// <summary>The desktop's file dialog leaves the game running, so its answer can come whatever is on screen.</summary>
    private void PickFile() => _game.Import(Saves.Edited(_earlierSave, json => json["GameTimeManager"]!["offline_time"] = JustNow()));

    private long JustNow() => _game.App.Time.UtcNow.Ticks | long.MinValue;

    private TimeSpan Absence() => TimeSpan.FromSeconds(_random.Next(_random.OneIn(8) ? 10_000 : 300));
}
